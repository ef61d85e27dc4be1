/*
 * Checks that PublishCommand.RefuseDebugSymbols lets a folder of ordinary files pass, then throws
 * a CommandException that names the offender once a debug symbol is added.
 */
namespace Vexmoor.Tests.Desktop;

public sealed class PublishTests
{
    [Theory]
    [InlineData("libSkiaSharp.pdb", "libSkiaSharp.pdb")]
    [InlineData("Vexmoor.PDB", "Vexmoor.PDB")]
    [InlineData("runtimes/libcoreclr.so.dbg", "libcoreclr.so.dbg")]
    [InlineData("libSkiaSharp.dylib.dSYM/Contents/Info.plist", "libSkiaSharp.dylib.dSYM")]
    public void APublishedFolderThatHoldsDebugSymbolsFails(string symbols, string named)
    {
        using var folder = new ScratchFolder();
        Write(folder, "Vexmoor.dll");
        Write(folder, "content/art/boss.svg");
        // Must not throw, so that the refusal below can come only from the file added in between.
        PublishCommand.RefuseDebugSymbols(folder.Path);

        Write(folder, symbols);

        var refusal = Assert.Throws<CommandException>(() => PublishCommand.RefuseDebugSymbols(folder.Path));
        Assert.Contains(named, refusal.Message);
    }

    private static void Write(ScratchFolder folder, string file)
    {
        var path = new FileInfo(Path.Combine(folder.Path, file));
        path.Directory!.Create();
        File.WriteAllText(path.FullName, "");
    }
}
