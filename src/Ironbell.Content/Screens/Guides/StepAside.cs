namespace Ironbell.Content.Screens.Guides;

/// <summary>Keeps a part of the instructor's dialog clear of what he is talking about: beside an open window, or else above the drawer.</summary>
internal sealed class StepAside : Component
{
    private const float Briskness = 14;

    /// <summary>With less room than this beside a window he would cover it anyway.</summary>
    private const float LeastRoom = 560;

    private Vector2 _shift;

    protected override void OnShown() => MoveTo(Goal());

    protected override void OnLateUpdate() => MoveTo(Vector2.Lerp(Goal(), _shift, MathF.Exp(-Briskness * Clock.UnscaledDelta)));

    private static Vector2 Goal()
    {
        var roomBeside = (UiRoot.ScreenSize.X - Theme.SheetWidth) / 2;
        return UiRoot.Current.Master?.Children.LastOrDefault(static screen => screen is Drawer { IsVisible: true } or Popup { IsVisible: true, Overlay.Active: true }) switch
        {
            not null when roomBeside >= LeastRoom => new(-MathF.Min(roomBeside, Theme.SheetWidth), 0),
            Drawer drawer => new(0, drawer.Container.Height - Theme.Margin),
            _ => Vector2.Zero,
        };
    }

    private void MoveTo(Vector2 shift)
    {
        ((Widget)Node).Offset += shift - _shift;
        _shift = shift;
    }
}
