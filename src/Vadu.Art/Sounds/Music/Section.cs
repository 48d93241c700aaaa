using Vadu.Art.Sounds.Synthesis;

namespace Vadu.Art.Sounds.Music;

/// <summary>Some bars of a tune, each a chord (its bass note first) and a line of the melody.</summary>
internal sealed record Section(params (string Chord, string Melody)[] Bars);

/// <summary>An instrument in its place on the stage, from -1 at the left to 1 at the right.</summary>
internal sealed record Player(Instrument Instrument, float Level, float Pan = 0);
