namespace OrchardWorks.Baker;

/// <summary>
/// How to make one sound effect. All are in C major; where the game also plays one at other pitches, its notes are
/// chosen to stay in the key there as far as they can.
/// </summary>
/// <param name="Loudness">The level of its loudest tenth of a second, in decibels below full scale.</param>
/// <param name="Room">How much of the room is heard with it.</param>
internal sealed record Recipe(string Name, double Loudness, double Room, Func<Signal> Make)
{
    public SoundClip Render() => Mastering.OneShot(Make().InRoom(Room), Loudness);
}
