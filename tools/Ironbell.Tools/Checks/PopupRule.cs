using Ironbell.UI.Popups;

namespace Ironbell.Tools.Checks;

/// <summary>Every pop-up that the game can open has a template, which builds a pop-up.</summary>
public sealed class PopupRule : IContentRule
{
    private static readonly string[] Reserved =
        [UIConst.UIMain, UIConst.UICenter, UIConst.UIMoney, UIConst.Popup_ZhaoMu, UIConst.Popup_JunYing, UIConst.Popuo_HeroTalent];

    public static IEnumerable<string> Names => typeof(UIConst).GetFields().Select(name => name.GetValue(null)).OfType<string>().Except(Reserved);

    public IEnumerable<string> Problems() =>
        from name in Names
        where Assets.Load<Template>(Popup.PathOf(name))?.Invoke() is not Popup
        select $"there is no pop-up at {Popup.PathOf(name)}";
}
