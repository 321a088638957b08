using System.Globalization;
using Ironbell.Engine.Audio;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

/// <summary>A school in which nothing but an offer changes what the player owns.</summary>
public abstract class OfferTest : IDisposable
{
    /// <summary>Long enough for any reward to reach its counter.</summary>
    protected const float Flight = 3;

    protected TestGame Game { get; } = new();

    protected static float Volume => Mixer.Current.MasterVolume;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsOpen(string popup) => PopUpManager.GetInstance().GetUIPopup(popup) is { IsVisible: true };

    protected static T Controller<T>(string popup)
        where T : Component => PopUpManager.GetInstance().GETPopUI(popup).Require<T>();

    protected static float Figure(Label label) => float.Parse(label.Text, CultureInfo.InvariantCulture);

    protected void StartQuietly()
    {
        Game.Start();
        KeepQuiet();
    }

    protected void KeepQuiet() => Game.Deserted().Time.SetTimePause(true);

    /// <summary>The one widget of this name that a pop-up has on show.</summary>
    protected Widget Part(string popup, string name) => Game.Find(popup).AllBelow<Widget>().Single(part => part.Name == name);

    protected void Press(string popup, string button) => Game.Click(Part(popup, button));

    protected float PrizeIn(string popup) => Figure(Part(popup, "center").Child<Label>("Text"));
}
