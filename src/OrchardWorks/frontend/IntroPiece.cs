namespace OrchardWorks.Frontend;

/// <summary>The way of a piece of the title or the table: evenly, between two boxes that its picture fills.</summary>
/// <param name="OffRotation">In degrees. At rest it is upright.</param>
public readonly record struct Flight(Box On, Box Off, float OffRotation = 0, float OffAlpha = 1);

/// <summary>A picture that flies in while the intro is wanted and out when not. It can turn back midway.</summary>
public sealed class IntroPiece(Sprite sprite, float seconds)
{
    private LifeCycle mLife = new(Phase.DisappearComplete);

    public void ManualUpdate(in Flight flight, int frame)
    {
        mLife.HeadFor(IntroMasterScript.IsWanted, seconds);
        mLife.Advance();
        sprite.Visible = mLife.Phase != Phase.DisappearComplete;
        if (!sprite.Visible)
            return;

        var off = sprite.Filling(flight.Off) with { Rotation = flight.OffRotation, Alpha = flight.OffAlpha };
        float arrived = mLife.Phase == Phase.Disappearing ? 1 - mLife.Progress : mLife.Progress;
        sprite.Show(Pose.Lerp(off, sprite.Filling(flight.On), arrived), frame);
    }
}
