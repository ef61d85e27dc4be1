namespace Vexmoor.Tests.Server;

public sealed class DataFolderTests : ServerTest
{
    [Fact]
    public async Task Only_the_owner_can_read_the_database_and_its_log()
    {
        if (OperatingSystem.IsWindows())
            return;

        Assert.Equal("3", await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "save")));
        string[] files = Directory.GetFiles(Folder, "server.db*");
        Assert.Equal(3, files.Length);
        foreach (string file in files)
            Assert.Equal((file, UnixFileMode.None), (file, File.GetUnixFileMode(file) & OthersAccess));
    }

    private const UnixFileMode OthersAccess = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                                              | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
}
