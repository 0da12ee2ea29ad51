/// <summary>Loads packaged templates, sounds, texts and pictures by the type that the caller asks for.</summary>
public static class CK_LoadData
{
    /// <summary>The resource at a path, or null when it is missing or of another type.</summary>
    public static T? f_LoadData<T>(string path) where T : class => Resources.FindTemplate(path) as T ?? Load<T>(path).FirstOrDefault();

    /// <summary>Appends the sounds of a folder, or the pictures of an art file, which holds one in each top-level group.</summary>
    public static void f_LoadData<T>(List<T> ml_List, string path) where T : class =>
        ml_List.AddRange(typeof(T) == typeof(SoundClip) ? SoundClip.AllIn(path).OfType<T>() : Load<T>(path));

    /// <summary>Fills an array from its start, as far as it and the resources go.</summary>
    public static void f_LoadData<T>(T[] array, string path) where T : class
    {
        List<T> found = [];
        f_LoadData(found, path);
        found.CopyTo(0, array, 0, Math.Min(found.Count, array.Length));
    }

    private static IEnumerable<T> Load<T>(string path)
    {
        IEnumerable<object?> found = typeof(T) == typeof(Picture) ? Art.Pictures(path)
            : typeof(T) == typeof(SoundClip) ? [SoundClip.Find(path)]
            : typeof(T) == typeof(string) ? [Resources.ReadText(path)]
            : [];
        return found.OfType<T>();
    }
}
