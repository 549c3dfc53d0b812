namespace OrchardWorks.Machine;

/// <summary>One frame's picture of a laser. A part that is null is not drawn.</summary>
/// <param name="Y">The line of the horizontal beams and of their join.</param>
public readonly record struct LaserDetails(
    float Y, LaserBeam? FromLeft = null, LaserBeam? FromRight = null, LaserJoin? Join = null, float Alpha = 1);

/// <summary>Where a beam starts and how far it has come, along its own axis.</summary>
public readonly record struct LaserBeam(float Start, float Front);

/// <summary>Where two horizontal beams have met. They then end at the join, whatever their fronts.</summary>
/// <param name="FadeFrame">The step of the glow, from 0, when no vertical beams run.</param>
public readonly record struct LaserJoin(float X, int FadeFrame = 0, (LaserBeam Up, LaserBeam Down)? Vertical = null);
