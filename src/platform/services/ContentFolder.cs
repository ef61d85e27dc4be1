namespace Vexmoor.Platform;

/// <summary>Finds the content: beside a published program, or above the build folder of a checkout.</summary>
public static class ContentFolder
{
    public static string Path { get; } = Above(AppContext.BaseDirectory) ?? Above(Environment.CurrentDirectory) ?? "content";

    private static string? Above(string start)
    {
        for (DirectoryInfo? folder = new(start); folder is not null; folder = folder.Parent)
        {
            string content = System.IO.Path.Combine(folder.FullName, "content");
            if (Directory.Exists(System.IO.Path.Combine(content, "tables")))
                return content;
        }

        return null;
    }
}
