/*
 * Photographs posed figures and registers the pictures under the paths by which they are looked
 * up. Whole shows the full figure, while Head narrows the same camera to a box around the head.
 * Register adds them as functions, so nothing is drawn until a picture is asked for.
 */
using Ironbell.Content.Customers;
using Ironbell.Content.Models.People;

namespace Ironbell.Content.Pictures;

/// <summary>The pictures of staff and customers, taken from their models.</summary>
public static class Portraits
{
    private const string Idle = "XS_daiji_2";

    private static readonly ModelPicture FullLength = new() { Yaw = 200, Pitch = 10, Margin = 0.03f };

    public static void Register(ResourceLibrary library)
    {
        foreach (var (role, outfit) in Staff.ByRole)
        {
            library.Add($"Image/RoleIcon/{(int)role}", () => Whole(outfit, new(120, 160)));
            library.Add($"Image/RoleSmallIcon/{(int)role}", () => Head(outfit, 72));
            // The suffix -1 marks the grey variant of the same head.
            library.Add($"Image/RoleSmallIcon/{(int)role}-1", () => Greyed(Head(outfit, 72)));
        }

        foreach (var kind in CustomerKinds.All)
        {
            library.Add($"Image/CustomerIcon/{kind.Id}", () => Whole(kind.Outfit, new(140, 190)));
        }
    }

    public static Sprite Whole(Outfit outfit, Vector2 size) => FullLength.ToSprite(size, () => Figure.Posed(outfit, Idle));

    /// <summary>Head, hat and shoulders in a square.</summary>
    public static Sprite Head(Outfit outfit, float size) => new(new(size), (width, height) =>
    {
        var figure = Figure.Posed(outfit, Idle);
        // The box ends 0.1 above the figure's measured top, so a tall hat still fits, while its
        // lower edge stays at 2.15.
        var top = Figure.ViewOf(figure).WorldTriangles().Max(face => face.A.Y);
        return (FullLength with { Frame = new Box3(new(-1, 2.15f, 0), new(1, top + 0.1f, 0.3f)) }).Take(figure, width, height);
    });

    /// <summary>The pale grey ghost of a picture, for a post that nobody fills.</summary>
    private static Sprite Greyed(Sprite sprite) => new(sprite.Size, (width, height) =>
    {
        var pixels = sprite.Paint(width, height);
        var bytes = pixels.Bytes;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            // The lightening is scaled by the fourth byte, the alpha: opaque white becomes 204 and
            // opaque black 114, while an empty pixel stays 0.
            var brightness = (bytes[i] + bytes[i + 1] + bytes[i + 2]) / 3f;
            bytes.AsSpan(i, 3).Fill((byte)(0.35f * brightness + 0.45f * bytes[i + 3]));
        }

        return pixels;
    });
}
