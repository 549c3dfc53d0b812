namespace OrchardWorks.Engine;

/// <summary>Recipes for objects, by resource path. Each gives its object its pictures, layer and settings.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<object>> mRecipes = [];

    public void Add(string path, Func<object> create) => mRecipes.Add(path, create);

    /// <summary>A template whose object exists at most once: asking again gives the one there is.</summary>
    public void AddSingle<T>(string path, Func<T> create) where T : SingleInstance<T> =>
        Add(path, () => SingleInstance<T>.InstanceIfAny ?? create());

    internal T Create<T>(string path) =>
        mRecipes.TryGetValue(path, out var create) ? (T)create() : throw new MissingResourceException("template", path);
}
