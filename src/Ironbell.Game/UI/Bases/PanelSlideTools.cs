using Ironbell.Engine.Tweens;

namespace Ironbell.UI.Bases;

/// <summary>Slides panels a little way up as they appear, and down again as they go.</summary>
public sealed class PanelSlideTools : Component
{
    private const float Distance = 89.87f;

    /// <summary>The rest height is kept while a panel moves, so that a slide begun half way does not displace it for good.</summary>
    private readonly Dictionary<Node, (float RestY, Tween Tween)> _slides = [];

    public static PanelSlideTools inst { get; private set; } = null!;

    public void OpenPanel(Node obj, float duration)
    {
        var restY = StopSlide(obj);
        SetY(obj, restY - Distance);
        obj.Active = true;
        Slide(obj, restY, restY, duration, endsActive: true);
    }

    public void HidePanel(Node obj, float duration)
    {
        var restY = StopSlide(obj);
        Slide(obj, restY, restY - Distance, duration, endsActive: false);
    }

    protected override void OnCreate() => inst = this;

    private static void SetY(Node obj, float y) => obj.LocalPosition = obj.LocalPosition with { Y = y };

    /// <summary>Stops the panel's slide, if it has one, and gives its rest height.</summary>
    private float StopSlide(Node obj)
    {
        if (!_slides.Remove(obj, out var slide))
        {
            return obj.LocalPosition.Y;
        }

        slide.Tween.Stop();
        return slide.RestY;
    }

    private void Slide(Node obj, float restY, float toY, float duration, bool endsActive)
    {
        var tween = Tween.Value(obj, obj.LocalPosition.Y, toY, duration, y => SetY(obj, y)).WhenDone(() =>
        {
            _slides.Remove(obj);
            SetY(obj, restY);
            obj.Active &= endsActive;
        });
        _slides[obj] = (restY, tween);
    }
}
