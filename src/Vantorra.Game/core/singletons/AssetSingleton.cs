namespace Vantorra.Game.Core;

/// <summary>A settings record that exists once: the settings file named after its type or, without one, its defaults.</summary>
public abstract class AssetSingleton<T> where T : class, IAssetSingleton, new()
{
    const string FallbackFolder = "ShellData/";

    static readonly AppLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { } held)
                return held;

            var found = instance.Value = Find() ?? new T();
            found.OnInit();
            return found;
        }

        set => instance.Value = value;
    }

    public static void CreateCurrentInstance() => _ = Instance;

    /// <summary>Does nothing: the running game never writes its content.</summary>
    public void SaveAssets()
    {
    }

    static T? Find() =>
        Content.FindSettings<T>(typeof(T).Name)
        ?? Content.Loaded.Select(loaded => loaded.Record).OfType<T>().FirstOrDefault()
        ?? Content.FindSettings<T>(FallbackFolder + typeof(T).Name);
}
