namespace OrchardWorks.Engine;

/// <summary>
/// A scene object of which each engine has one. <see cref="Instance"/> is set before its constructor's body runs.
/// </summary>
public abstract class SingleInstance<T> : SceneObject where T : SingleInstance<T>
{
    private static readonly int Slot = SceneGraph.NewInstanceSlot();

    protected SingleInstance()
    {
        if (Holder is not null)
            throw new InvalidOperationException($"A second {typeof(T).Name}.");
        Holder = this;
    }

    public static T Instance => InstanceIfAny ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T? InstanceIfAny => (T?)Holder;

    private static ref SceneObject? Holder => ref GameEngine.Current.Objects.Instances[Slot];

    internal override void Remove()
    {
        base.Remove();
        Holder = null;
    }
}
