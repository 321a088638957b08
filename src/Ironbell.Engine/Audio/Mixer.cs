namespace Ironbell.Engine.Audio;

/// <summary>A stage's sound as the game sees it: who plays, how loud, and where the listener stands. It makes no sound itself.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, Bus> _buses = [];

    public static Mixer Current => Stage.Current.Service<Mixer>();

    /// <summary>From 0 to 1, on top of the buses.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>Where positional sounds are heard from; its right is the right ear's side.</summary>
    internal Node? Listener { get; set; }

    /// <summary>The speakers that were told to play and not yet to stop.</summary>
    internal HashSet<Speaker> Started { get; } = [];

    public Bus this[string name] => _buses.TryGetValue(name, out var bus) ? bus : _buses[name] = new Bus();

    /// <summary>How loud a speaker is in the left and the right ear.</summary>
    public Vector2 GainOf(Speaker speaker)
    {
        var gain = MasterVolume * speaker.Volume * this[speaker.BusName].Gain;
        if (!speaker.IsPositional || Listener is null)
        {
            return new Vector2(gain);
        }

        var offset = (speaker.Node.Position - Listener.Position).Flat() / speaker.Reach;
        var pan = Math.Clamp(Vector3.Dot(offset, Listener.Right), -1, 1);
        return gain * Math.Max(0, 1 - offset.Length()) * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }
}
