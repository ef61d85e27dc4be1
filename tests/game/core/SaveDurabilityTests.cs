/*
 * Tests that a failed or interrupted save costs at most the newest changes. One test makes writes
 * fail through FullDisk, the other cuts SQLite's write-ahead log at several lengths. Both then
 * call Crash, which opens the storage again through the backend factory, and read the diamonds to
 * see which save came back.
 */
namespace Vexmoor.Tests.Game.Core;

public class SaveDurabilityTests
{
    [Fact]
    public void FailedWriteKeepsTheOldSaveAndIsRetried()
    {
        // The factory runs again at each Crash and puts a new FullDisk here, with IsFull off;
        // hence it is switched on again below.
        FullDisk disk = null!;
        using var rig = new ModelRig(backend: folder => disk = new FullDisk(new SqliteBackend(Path.Combine(folder, "device.db"))));
        SaveWithMoreDiamonds(rig, 10);

        disk.IsFull = true;
        SaveWithMoreDiamonds(rig, 5);
        rig.Crash();
        Assert.Equal(10, rig.Player.BaoShi);

        disk.IsFull = true;
        SaveWithMoreDiamonds(rig, 7);
        disk.IsFull = false;
        // No further SaveGame is called: the failed write has to be retried by itself, giving 10 +
        // 7.
        rig.Step(2);
        rig.Crash();
        Assert.Equal(17, rig.Player.BaoShi);
    }

    // A kill leaves the database's log cut off wherever the write had come to, so each cut is replayed on a copy.
    [Fact]
    public void KillDuringASaveLeavesTheOldSaveOrTheNew()
    {
        // The factory captures this variable, so changing it below decides which database the next
        // Crash opens.
        var file = "device.db";
        using var rig = new ModelRig(backend: folder => new SqliteBackend(Path.Combine(folder, file)));
        SaveWithMoreDiamonds(rig, 10);
        // The log's length after the first save marks where the second begins. Cut 0 keeps just
        // the first, and cut 7 keeps everything.
        var before = ReadShared(Path.Combine(rig.DataDirectory, "device.db-wal")).Length;
        SaveWithMoreDiamonds(rig, 5);
        var log = ReadShared(Path.Combine(rig.DataDirectory, "device.db-wal"));
        var database = ReadShared(Path.Combine(rig.DataDirectory, file));

        const int cuts = 7;
        for (var cut = 0; cut <= cuts; cut++)
        {
            file = $"killed-{cut}.db";
            File.WriteAllBytes(Path.Combine(rig.DataDirectory, file), database);
            // SQLite looks for the log under the database's name plus -wal, so the copy must keep
            // that pattern.
            File.WriteAllBytes(Path.Combine(rig.DataDirectory, file + "-wal"), log[..(before + (log.Length - before) * cut / cuts)]);
            rig.Crash();
            // A partly written transaction is ignored, so anything short of the whole log gives
            // 10.
            Assert.Equal(cut < cuts ? 10 : 15, rig.Player.BaoShi);
        }
    }

    private static void SaveWithMoreDiamonds(ModelRig rig, int diamonds)
    {
        rig.Player.AddZuanShi(diamonds);
        rig.Save.SaveGame();
    }

    private static byte[] ReadShared(string path)
    {
        // The rig still has the file open for writing, so the reader must allow that in its share
        // mode.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private sealed class FullDisk(IStorageBackend disk) : IStorageBackend
    {
        public bool IsFull { get; set; }

        public Dictionary<StorageKey, string> ReadAll() => disk.ReadAll();

        /// <summary>
        /// The exception is thrown while the argument is evaluated, before the inner Commit starts,
        /// so nothing is written.
        /// </summary>
        public void Commit(IReadOnlyDictionary<StorageKey, string?> changes) =>
            disk.Commit(IsFull ? throw new IOException("No space left on device") : changes);

        public void Dispose() => disk.Dispose();
    }
}
