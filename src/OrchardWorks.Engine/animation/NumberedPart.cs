namespace OrchardWorks.Engine;

/// <summary>One part of a <see cref="NumberedGroup{T}"/>. Its number decides where it stands.</summary>
public abstract class NumberedPart(Sprite sprite) : TweenedSprite(sprite)
{
    public abstract void StartAppearing(float pTimeToAppearFor, int pItemNum);

    public virtual void ManualUpdate() => AdvanceTween();
}
