using System.Net;
using System.Net.Sockets;
using System.Text;
using Vexmoor.Server;
using Vexmoor.Tests.Server;

namespace Vexmoor.Tests.Journeys;

/// <summary>What the player reads when the real server is too busy to read a request, or has no room to keep it.</summary>
public sealed class BusyServerJourneys : IDisposable
{
    private const string Ann = "ann@example.com";
    private const string Account = "player@example.org";
    private const string Down = "备份失败！服务器连接错误！";

    // The smallest budget that the server starts with: two of a save's largest body.
    private const int SaveBytes = 1 << 20;
    private const int Budget = 2 * SaveBytes;
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(11);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vexmoor-busy-");
    private readonly SteppedClock clock = new(SteppedClock.Midweek);
    private readonly HeldHasher hashes = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WhileUploadsFillTheServersBudgetTheLoginTheBackupAndTheRestoreAskThePlayerToWait()
    {
        using LocalServer server = Start(new ServerOptions
        {
            DataDirectory = "",
            Limits = new ServerLimits { BodyBytes = Budget, MaxSaveBytes = SaveBytes },
            Hasher = hashes,
        });
        server.CreateAccount(Ann, Journey.Password);
        using (Journey fresh = Journey.Fresh(Options(server)).PassNotices().Step(2))
        {
            using (HoldBudget(server))
                fresh.LogIn(Ann).Expect(GameServer.ServerBusy).ExpectNo(GameServer.ConnectionFailed).ExpectNo("登陆成功");
            Assert.True(fresh.CanClick("登录游戏"));
            fresh.LogIn(Ann).Expect("登陆成功，开始游戏～");
        }

        using Journey game = AtStage50(server).OpenBackup();
        Confirm(game, "上传存档").Expect("恭喜，上传成功～", "(1次)");
        using (HoldBudget(server))
        {
            game.Skip(Interval).Wait(2.4f);
            Confirm(game, "上传存档").Expect(GameServer.ServerBusy).ExpectNo(Down);
            Confirm(game.Wait(2.4f).ExpectNo(GameServer.ServerBusy), "下载存档").Expect(GameServer.ServerBusy).ExpectNo(GameServer.ConnectionFailed);
            Assert.False(ShuJuDate.Instance.IsZuDang);
        }

        Confirm(game.Wait(2.4f), "下载存档").Expect("恭喜，数据恢复成功！请手动重启游戏~");
    }

    [Fact]
    public void AServerWithoutRoomSaysSoOnRegistrationAndBackupAndTheLastBackupStays()
    {
        // The database cannot grow, and it holds more than the budget that lets new accounts in.
        using LocalServer server = Start(new ServerOptions
        {
            DataDirectory = "",
            DiskPages = 1,
            Limits = new ServerLimits { DiskBudgetBytes = 1 },
        });
        using (Journey fresh = Journey.Fresh(Options(server)).PassNotices().Step(2))
            fresh.Click("注册").Register(Ann).Expect(GameServer.ServerFull).ExpectNo(GameServer.ConnectionFailed).ExpectNo("注册成功");

        using Journey game = Confirm(AtStage50(server).OpenBackup(), "上传存档").Expect(GameServer.ServerFull).ExpectNo(Down);
        Assert.Empty(game.Network.Sent("/beiFenHero.asp"));

        // A download may be refused as well when it finds no room to note itself. This server holds no backup to send, so
        // the information and the refusal are the only replies that are not its own.
        game.Network.Reply("/dateXinXi.asp", "2025-03-05 11:00:00#1##0");
        game.Network.Reply("/xiaZai.asp", "", HttpStatusCode.InsufficientStorage);
        Confirm(game.Close().OpenBackup(), "下载存档").Expect(GameServer.ServerFull).ExpectNo(GameServer.ConnectionFailed);
        Assert.False(ShuJuDate.Instance.IsZuDang);
    }

    private Journey AtStage50(LocalServer server) =>
        Journey.From(Saves.Mid, save => save.guanKaLevelDate.GuanKaLevel = 50, Options(server)).Relaunch().EnterTitle();

    private static Journey Confirm(Journey game, string button) => game.Click(button).Click("确定").Step(3);

    /// <summary>
    /// Two other senders' saves, each sent whole with a wrong password whose hash is held: together they hold the whole
    /// body budget until they are answered, and every request with a body is refused.
    /// </summary>
    private Held HoldBudget(LocalServer server)
    {
        // One after the other, as a sender's part of the bodies still coming shrinks while another's is coming too.
        hashes.Hold();
        var uploads = new List<Socket>();
        foreach (string sender in (string[])["127.0.0.2", "127.0.0.3"])
        {
            uploads.Add(Upload(server, sender));
            Assert.True(hashes.NextAsync().Wait(TimeSpan.FromSeconds(20)), "A held upload never came whole.");
        }

        AwaitBudget(server, spent: true);
        return new Held(server, hashes, uploads);
    }

    // A save of the largest size that the page takes, sent at once; its answer waits for its password's hash, which is its
    // own, as checks of one password share one hash.
    private static Socket Upload(LocalServer server, string sender)
    {
        var address = new Uri(server.Address);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(sender), 0));
        socket.Connect(address.Host, address.Port);
        string fields = $"playerID={Uri.EscapeDataString(Ann)}&playerMiMa=wrong-{sender}&heroID=0&playerDate=";
        socket.Send(Encoding.ASCII.GetBytes(
            $"POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {SaveBytes}\r\n\r\n"
            + fields + new string('x', SaveBytes - fields.Length)));
        return socket;
    }

    private static void AwaitBudget(LocalServer server, bool spent)
    {
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        for (int attempt = 0; ; attempt++)
        {
            using var probe = new FormUrlEncodedContent([new("playerID", "")]);
            using HttpResponseMessage reply = web.PostAsync(server.Address + "/dateXinXi.asp", probe).Result;
            if ((reply.StatusCode == HttpStatusCode.ServiceUnavailable) == spent)
                return;
            Assert.True(attempt < 100, spent ? "The held upload never filled the body budget." : "The budget never came back.");
            Thread.Sleep(100);
        }
    }

    private LocalServer Start(ServerOptions options) => LocalServer.Start(options with
    {
        DataDirectory = Path.Combine(folder.FullName, $"server-{Guid.NewGuid():N}"),
        Clock = clock,
        HashIterations = 10,
    });

    private JourneyOptions Options(LocalServer server) => new() { Clock = clock, Server = server };

    /// <summary>Their hashes made, the held uploads are answered and give their room back, which the server notices soon after.</summary>
    private sealed class Held(LocalServer server, HeldHasher hashes, List<Socket> uploads) : IDisposable
    {
        public void Dispose()
        {
            hashes.Release();
            AwaitBudget(server, spent: false);
            foreach (Socket upload in uploads)
                upload.Dispose();
        }
    }
}
