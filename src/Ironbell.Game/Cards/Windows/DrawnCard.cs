/*
 * Builds one face-down card from a template node and turns it over once. The constructor looks up
 * the child nodes by path and fills in the front, which stays covered by the back picture. Turn
 * then moves the line upwards while the back dissolves, and finally shows the name and disables
 * the button.
 */
using Ironbell.Engine.Particles;
using Ironbell.Engine.Tweens;

namespace Ironbell.Cards.Windows;

/// <summary>One card of a draw: it lies face down until a line of light sweeps its back away.</summary>
public sealed class DrawnCard
{
    // In the units of the card's effect.
    private const float LineTop = 2.3f;
    private static readonly Vector2 LineRest = new(0.2f, -2);

    private readonly Picture _back;
    private readonly Label _name;
    private readonly Node _effect;
    private readonly Widget _line;

    public DrawnCard(Node card, GoodsConfig goods)
    {
        _back = card.Child<Picture>("CardItem/Image_Back");
        _name = card.Child<Label>("CardItem/Image_Bg/Text_CardName");
        _effect = card.Child("CardItem/EffectPrefab");
        _line = _effect.Child<Widget>("Line");
        Button = card.Child<Button>("CardItem/Button");

        card.Child<Picture>("CardItem/Image_Bg").Sprite = CardPaint.Background(goods.quality);
        card.Child<Picture>("CardItem/Image_Bg/Image_Icon").Sprite = CardPaint.Icon(goods.id);
        _name.Text = CardPaint.Coloured(TextManager.instance.GetString(goods.name), CardSystem.ColorNameStrings[goods.quality]);
        _name.Active = _line.Active = false;
        // The quality indexes both colour lists, so it must lie within each; the tint must read as
        // "#RRGGBB" for Parse.
        _effect.Require<Emitter>().Tint = CardPaint.Parse(CardSystem.ColorLiZiStrings[goods.quality]);
        StopSparkling();
    }

    public Button Button { get; }

    /// <summary>
    /// The button itself holds this state: DrawCards disables it on a click, so a clicked card
    /// counts as turned while still moving, and opening all skips it.
    /// </summary>
    public bool IsFaceDown => Button.IsEnabled;

    public void Turn(float seconds, Action? whenTurned = null)
    {
        Tween.StopAll(_line);
        Tween.Value(_line, LineRest.Y, LineTop, seconds, y => _line.Offset = LineRest with { Y = y })
            .WhenStarted(() =>
            {
                _line.Active = true;
                Emitter.PlayAll(_effect);
            })
            .WhenUpdated(share => _back.Dissolve = share)
            .WhenDone(() =>
            {
                (_name.Active, _line.Active, _line.Offset) = (true, false, LineRest);
                _back.IsDrawn = Button.IsEnabled = false;
                // Runs last, so a callback that checks IsFaceDown finds this card turned.
                whenTurned?.Invoke();
            });
    }

    public void StopSparkling() => Emitter.StopAll(_effect);
}
