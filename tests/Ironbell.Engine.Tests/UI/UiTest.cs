/*
 * Lays the common ground for interface tests: a master layer on the stage, a scripted mouse, and a
 * list to which callbacks add lines. The mouse turns each of its inputs into a stage step, so a
 * click needs no step of its own after it. Painting goes through a recorder that keeps glyphs and
 * ignores the other drawing calls.
 */
namespace Ironbell.Engine.Tests.UI;

/// <summary>Gives a test a master canvas, a mouse and a diary of what happened.</summary>
public abstract class UiTest : StageTest
{
    /// <summary>
    /// How many frames the tests step to let one popup transition run to its end.
    /// </summary>
    protected const int PanelFrames = 12;

    protected UiTest()
    {
        Master = Stage.Scenes.Add(new UiLayer("Master", LayerOrder.Master));
        Mouse = new ScriptedMouse(input => Stage.Step(Frame, input));
    }

    protected static Vector2 Middle => UiRoot.ScreenSize / 2;

    protected UiLayer Master { get; }

    protected ScriptedMouse Mouse { get; }

    protected List<string> Heard { get; } = [];

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    protected static Recorder Paint()
    {
        // A fresh recorder for each call keeps glyphs of an earlier paint out of the result.
        var recorder = new Recorder();
        UiRoot.Current.Paint(recorder);
        return recorder;
    }

    /// <summary>
    /// The line is added when the returned action runs, not when this is called.
    /// </summary>
    protected Action Note(string line) => () => Heard.Add(line);

    protected Button NotingButton(string name)
    {
        var button = new Button(name).Sized(200, 80);
        button.Clicked.Bind(Note(name));
        return button;
    }

    /// <summary>Keeps the glyphs that are painted.</summary>
    protected sealed class Recorder : IPainter
    {
        /// <summary>
        /// The room set aside lets small paints add glyphs without growing the list, which the
        /// allocation test relies on.
        /// </summary>
        public List<Glyph> Placed { get; } = new(capacity: 256);

        /// <summary>
        /// Glyphs with exactly the same Y form one line, in the order they were painted, and spaces
        /// at its ends are cut. The transform is not applied, so two labels painted together could
        /// share a line.
        /// </summary>
        public IEnumerable<string> Lines =>
            Placed.GroupBy(glyph => glyph.Origin.Y).Select(line => string.Concat(line.Select(glyph => glyph.Character)).Trim());

        public void Clip(Box2? area) { }

        public void Box(in Matrix3x2 toScreen, Box2 area, Corners radii, Rgba top, Rgba bottom, float stroke) { }

        public void Picture(in Matrix3x2 toScreen, Box2 area, Sprite sprite, Box2 source, Rgba tint, PictureLook look) { }

        public void Glyphs(in Matrix3x2 toScreen, ReadOnlySpan<Glyph> glyphs, Rgba tint, Rgba outline, float outlineWidth) => Placed.AddRange(glyphs);
    }
}
