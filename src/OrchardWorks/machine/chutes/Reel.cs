namespace OrchardWorks.Machine;

/// <summary>
/// A drum with four seats for gems, eight lines apart. Its 32 snap lines run from the top, over the front, to the
/// bottom; a seat that leaves by the last line comes round to the first.
/// </summary>
public sealed class Reel(int column)
{
    public const int Seats = 4;

    private const int SPINNER_WHEEL_FRAMES = 8;
    private const int SnapLines = Seats * SPINNER_WHEEL_FRAMES;
    private const int SNAP_LINE_WHERE_GEM_DROPS = 24;
    private const float ASTEP = 5.625f;
    private const float Baseline = 3.5f, MaxOffset = 0.859375f, GemHeight = 0.75f;

    /// <summary>By snap line.</summary>
    private readonly GemPose[] mPoses = [.. Enumerable.Range(0, SnapLines).Select(line => PoseOn(column, line))];

    /// <summary>From the top down. Seat n is on line 8 n + <see cref="Frame"/>.</summary>
    private readonly Gem?[] mSeats = new Gem?[Seats];

    /// <summary>The picture of the chute's wheel.</summary>
    public int Frame { get; private set; }

    public ReadOnlySpan<Gem?> Gems => mSeats;

    /// <summary>Whether the next step would drop a gem.</summary>
    public bool HasGemToDrop => Frame == 0 && DropSeat.HasValue;

    private ref Gem? DropSeat => ref mSeats[SNAP_LINE_WHERE_GEM_DROPS / SPINNER_WHEEL_FRAMES];

    internal void Reset()
    {
        Array.Clear(mSeats);
        Frame = 0;
    }

    /// <summary>Takes the gem off the drop line, if there is one.</summary>
    internal Gem? TakeGemToDrop()
    {
        if (!HasGemToDrop)
            return null;
        var gem = DropSeat!.Value with { Pose = mPoses[SNAP_LINE_WHERE_GEM_DROPS] };
        DropSeat = null;
        return gem;
    }

    /// <summary>Turns by a line. The seat that comes round gets a new gem, or its gem a new type.</summary>
    internal void Step(GemArrayScript gems, ColourPotentials colours)
    {
        Frame = (Frame + 1) % SPINNER_WHEEL_FRAMES;
        if (Frame != 0)
            return;
        var type = colours.GENERATE_GEM_TYPE();
        var comingRound = mSeats[^1] is { } gem ? gem with { Type = type } : gems.addGem(type, mPoses[0]);
        Array.Copy(mSeats, 0, mSeats, 1, Seats - 1);
        mSeats[0] = comingRound;
    }

    internal void MaintainGemsOnChute(GemArrayScript gems)
    {
        for (int seat = 0; seat < Seats; seat++)
        {
            if (mSeats[seat] is { } gem)
                gems.maintainOnScreenGem(gem with { Pose = mPoses[seat * SPINNER_WHEEL_FRAMES + Frame] });
        }
    }

    private static GemPose PoseOn(int column, int line)
    {
        float angle = line * ASTEP;
        var position = new Vector2((column - 1) * 2, Baseline + MaxOffset * Angle.Cos(angle));
        return new(position, GemHeight * Angle.Sin(angle), Tilt: 90 - angle);
    }
}
