using Ironbell.Battle.Army;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Texts;
using Ironbell.Engine.Particles;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Army;

/// <summary>The pieces that the screens of the army and of the campaign share.</summary>
internal static class ArmyParts
{
    /// <summary>Far enough to cover any window from the middle of a pop-up.</summary>
    private const float Everywhere = 4000;

    /// <summary>Hit points, attack, defence and dodge.</summary>
    public static IReadOnlyList<(Sprite Icon, Phrase Name)> Figures { get; } =
    [
        (WarIcons.Health, ArmyTexts.Health), (WarIcons.Attack, ArmyTexts.Attack),
        (WarIcons.Defence, ArmyTexts.Defence), (WarIcons.Dodge, ArmyTexts.Dodge),
    ];

    /// <summary>A dialog inside a pop-up: inactive at first, and over a shade that keeps the pointer from everything behind it.</summary>
    public static Widget Dialog(string name, Widget card) =>
        new Widget(name).Cover().With(new Box("Shade") { Colour = Theme.Outline.WithAlpha(0.55f) }.Sized(Everywhere), card).Inactive();

    /// <summary>A dialog whose "Bg" is a frame.</summary>
    public static Widget Dialog<T>(string name, Words title, Action<T> close, params ReadOnlySpan<Node> content)
        where T : class
    {
        var frame = Frame("Bg", title, content);
        frame.Child<Button>("Head/Close").Calls(close);
        return Dialog(name, frame);
    }

    /// <summary>An "Icon" and a "Text" that shrinks to stay within a width.</summary>
    public static Widget Figure(string name, Sprite icon, float width, out Label label, float size = 24, Rgba? colour = null) => Row(name, 4,
        Icon("Icon", icon, size + 6),
        Text("Text", size: size, colour: colour, align: Anchor.Left).Sized(width - size - 10, size + 10).As(out label));

    /// <summary>A row of five stars, of which the children of "Won" are the golden ones.</summary>
    public static Widget Stars(string name, float side, out IReadOnlyList<Node> won)
    {
        Widget Line(string line, Sprite star) => new Widget(line).Cover().AsRow(align: Anchor.Left)
            .With([.. Enumerable.Range(1, HeroData.TopStar).Select(number => Icon($"{number}", star, side))]);
        var stars = new Widget(name).Sized(side * HeroData.TopStar, side).With(Line("All", Icons.EmptyStar), Line("Won", Icons.Star));
        won = [.. stars.Child("Won").Children];
        return stars;
    }

    /// <summary>Puts the merit counter into a window's head.</summary>
    public static Label AddMeritCounter(this Popup window) =>
        window.Child("Container/Head").Add(Counter("Merit", Icons.Merit, 210).Pin(Anchor.Right, -104)).Child<Label>("Text");

    /// <summary>White while it can be paid for, and tinted grey by its window when it cannot.</summary>
    public static Button LevelUpButton(string name, float width, float height)
    {
        var button = BlankButton(name, Rgba.White, width, height);
        (button.BorderWidth, button.BorderColour) = (4, Theme.Green);
        return button.With(Text("Text", ArmyTexts.LevelUp, height * 0.38f, Theme.Green.Darker(0.35f)).Cover(new(10, 4, 10, 10)));
    }

    /// <summary>A sunburst that turns slowly behind a prize.</summary>
    public static Picture Sunburst(float side, Rgba colour) => Icon("Rays", Symbols.Rays, side, colour).With(new Sway { Spins = true, Period = 24 });

    /// <summary>Green arrows that shoot up.</summary>
    public static Node LevelUpEffect() =>
        Burst(Symbols.ArrowUp, Theme.Green, new() { Velocity = new(0, 200, 0), Scatter = new(420, 300, 0), Drag = 1.5f, Size = 44, FadesFrom = 0.5f });

    /// <summary>Stars that fly apart.</summary>
    public static Node StarUpEffect() =>
        Burst(Icons.Star, Rgba.White, new() { Scatter = new(1200, 1200, 0), Drag = 3, Size = 70, ShrinksFrom = 0.5f });

    private static EmitterView Burst(Sprite piece, Rgba tint, Flight flight) =>
        new EmitterView("Effect", piece).With(new Emitter { Burst = 12, Lifetime = 0.9f, Tint = tint, Flight = flight });
}
