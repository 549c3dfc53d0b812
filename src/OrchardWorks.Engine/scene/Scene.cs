namespace OrchardWorks.Engine;

/// <summary>The running engine's scene.</summary>
public static class Scene
{
    /// <summary>Creates an object from the template at a resource path.</summary>
    public static T Create<T>(string path) => GameEngine.Current.Templates.Create<T>(path);

    /// <summary>Creates several objects from one template.</summary>
    public static T[] Create<T>(string path, int count)
    {
        var objects = new T[count];
        for (int i = 0; i < count; i++)
            objects[i] = Create<T>(path);
        return objects;
    }

    /// <summary>The scene's objects of one type, oldest first.</summary>
    public static IEnumerable<T> Find<T>() => GameEngine.Current.Objects.All.OfType<T>();
}
