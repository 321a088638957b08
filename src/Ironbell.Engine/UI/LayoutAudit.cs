using System.Text.RegularExpressions;
using Ironbell.Engine.Tweens;

namespace Ironbell.Engine.UI;

/// <summary>Finds the texts on show that a player could not read.</summary>
public static partial class LayoutAudit
{
    private const float SmallestLegibleSize = 17;

    /// <summary>A line's box is taller than its letters, so it may stick out by this much unharmed.</summary>
    private const float Tolerance = 6;

    /// <summary>One line for each faulty label on any layer.</summary>
    public static List<string> Inspect() => [.. UiRoot.Current.Layers.SelectMany(Inspect)];

    /// <summary>One line for each faulty label below a widget.</summary>
    public static List<string> Inspect(Widget root)
    {
        root.LayOutNow();
        return
        [
            .. from label in root.AllBelow<Label>()
               where label is { IsOnShow: true, IsDrawn: true } && !string.IsNullOrWhiteSpace(label.Text)
               let fault = FaultOf(label)
               where fault is not null
               select $"{label.Path} {fault}: \"{label.Text}\"",
        ];
    }

    private static string? FaultOf(Label label) =>
        RawText().IsMatch(label.Text) ? "shows a raw key or an unfilled place"
        : label.Overflows ? "does not fit"
        : label.ShownFontSize < MathF.Min(SmallestLegibleSize, label.FontSize) ? $"is shrunk to {label.ShownFontSize:0}"
        : IsCutOff(label) ? "is cut off"
        : null;

    /// <summary>Inside a clipping widget a text may lie out of sight along the way it travels, but not across it.</summary>
    private static bool IsCutOff(Label label)
    {
        var text = label.TextScreenArea;
        for (var above = label.Parent as Widget; above is not null; above = above.Parent as Widget)
        {
            if (above.Clips)
            {
                var window = above.ScreenArea.Grown(Tolerance);
                return above.Parent is ScrollView { Content.Pivot.Y: 1 } && (text.Min.X < window.Min.X || text.Max.X > window.Max.X);
            }
        }

        return !label.IsOnTheMove() && !new Box2(Vector2.Zero, UiRoot.ScreenSize).Grown(Tolerance).Contains(text);
    }

    /// <summary>What slides in, or lets the pointer through because it follows something else, may be off the screen for a while.</summary>
    private static bool IsOnTheMove(this Widget widget) =>
        widget.IgnoresPointer || Stage.Current.Service<TweenRunner>().IsMoving(widget) || (widget.Parent is Widget parent && parent.IsOnTheMove());

    [GeneratedRegex(@"text_\d+|\{\d+\}")]
    private static partial Regex RawText();
}
