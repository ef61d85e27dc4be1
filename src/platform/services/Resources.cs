namespace Vexmoor.Platform;

/// <summary>Pictures, sounds and texts by resource path. Pictures and sounds are handles that load when first used.</summary>
public static class Resources
{
    /// <summary>The picture "content/art/<paramref name="path"/>.svg" or a derived one. A missing picture draws nothing.</summary>
    public static Sprite Sprite(string path)
    {
        ArtSprite sprite = Runtime.Current.Art.Get(path);
        if (!sprite.Exists)
            Runtime.Current.MissingResources.Add(path);
        return sprite;
    }

    /// <summary>The sound "content/sound/<paramref name="path"/>.score". A missing sound is silent.</summary>
    public static AudioClip Clip(string path)
    {
        if (!SoundLibrary.For(Runtime.Current.Options.ContentDirectory).Contains(path))
            Runtime.Current.MissingResources.Add(path);
        return new AudioClip(path);
    }

    /// <summary>The text of "content/tables/<paramref name="path"/>.json".</summary>
    public static string Text(string path) =>
        File.ReadAllText(Path.Combine(Runtime.Current.Options.ContentDirectory, "tables", path + ".json"));
}
