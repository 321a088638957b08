namespace Ironbell.Content.Sounds.Synthesis;

/// <summary>Makes one note of a pitch, in hertz, held for so many seconds; it may ring on after that.</summary>
internal delegate float[] Instrument(float pitch, float seconds);
