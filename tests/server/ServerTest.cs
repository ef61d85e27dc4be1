using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>A real server on a folder and a clock of its own, spoken to over HTTP.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Ann = "ann@example.com";
    protected const string Bob = "bob@example.com";
    protected const string Password = "secret42";

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly SetClock clock = new() { Now = At("2026-03-18 12:00:00") };

    private ServerOptions settings;

    /// <param name="trustedProxies">Peers whose "X-Forwarded-For" the server believes, so that loopback can speak for others.</param>
    protected ServerTest(params IPAddress[] trustedProxies)
        : this(new ServerOptions { DataDirectory = "", TrustedProxies = trustedProxies })
    {
    }

    protected ServerTest(ServerLimits limits, params IPAddress[] trustedProxies)
        : this(new ServerOptions { DataDirectory = "", TrustedProxies = trustedProxies, Limits = limits })
    {
    }

    /// <param name="settings">The server's settings, such as its limits, as an operator may give them; the folder and clock are the test's.</param>
    protected ServerTest(ServerOptions settings)
    {
        this.settings = settings;
        Host = Start();
        Host.CreateAccount(Ann, Password);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vexmoor-server-").FullName;

    protected LocalServer Host { get; private set; }

    /// <summary>The server's hashing of passwords, which a test may hold.</summary>
    protected HeldHasher Hashes { get; } = new();

    protected DateTimeOffset Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public void Dispose()
    {
        Hashes.Release();
        http.Dispose();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>An instant written in the server's own zone.</summary>
    protected static DateTimeOffset At(string time) => DateTimeOffset.Parse($"{time} +08:00", CultureInfo.InvariantCulture);

    protected void Restart()
    {
        Host.Dispose();
        Host = Start();
    }

    /// <summary>Starts the server again with other settings, as an operator would, or as a disk that has filled up meanwhile.</summary>
    protected void Restart(Func<ServerOptions, ServerOptions> change)
    {
        settings = change(settings);
        Restart();
    }

    protected void Edit(string file, string text) => File.WriteAllText(Path.Combine(Folder, file), text);

    protected Task<string> Get(string page) => http.GetStringAsync(new Uri(new Uri(Host.Address), page));

    protected Task<string> Post(string page, params (string Name, string Value)[] fields) => Post(page, Encode(fields));

    protected Task<string> PostAs(string account, string password, string page, params (string, string)[] fields) =>
        Post(page, [("playerID", account), ("playerMiMa", password), .. fields]);

    protected async Task<string> Post(string page, HttpContent body)
    {
        using var response = await http.PostAsync(Host.Address + page, body);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>A GET that names <paramref name="sender"/> as the client, the way a proxy forwards it.</summary>
    protected Task<(HttpStatusCode Status, string Reply)> GetFor(string sender, string page) =>
        SendFor(sender, new HttpRequestMessage(HttpMethod.Get, Host.Address + page));

    /// <summary>A form posted on behalf of <paramref name="sender"/>; the status shows whether the server took it at all.</summary>
    protected Task<(HttpStatusCode Status, string Reply)> PostFor(string sender, string page, params (string Name, string Value)[] fields) =>
        SendFor(sender, new HttpRequestMessage(HttpMethod.Post, Host.Address + page) { Content = Encode(fields) });

    /// <summary>Wrong passwords for Ann, each naming another client, with the statuses that they met.</summary>
    protected async Task<List<HttpStatusCode>> GuessesFromMany(int count)
    {
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < count; i++)
            statuses.Add((await PostFor($"203.0.113.{i}", "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", "wrong"))).Status);

        return statuses;
    }

    /// <summary>
    /// A check sent twice at once on behalf of <paramref name="sender"/>, where the account's wrong passwords allow one
    /// under way: the one refused at once shows that the other, returned, is waiting.
    /// </summary>
    protected async Task<Task<HttpResponseMessage>> Twins(string sender, string page, params (string Name, string Value)[] fields)
    {
        List<Task<HttpResponseMessage>> twins = [Answer(sender, page, fields), Answer(sender, page, fields)];
        using (HttpResponseMessage refused = (await FirstAnswered(twins, 1))[0])
        {
            // A check under way ends within the longest wait for a hash, so the refused one is told to wait as long.
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
            Assert.Equal(settings.Limits.HashWait, refused.Headers.RetryAfter?.Delta);
        }

        return twins.Single();
    }

    /// <summary>The first <paramref name="count"/> requests to be answered, taken out of <paramref name="requests"/>.</summary>
    protected static async Task<List<T>> FirstAnswered<T>(List<Task<T>> requests, int count)
    {
        var answers = new List<T>();
        while (answers.Count < count)
        {
            // Only a guard against requests that never end: those that the test does not hold are answered at once.
            Task<T> answered = await Task.WhenAny(requests).WaitAsync(TimeSpan.FromSeconds(20));
            requests.Remove(answered);
            answers.Add(await answered);
        }

        return answers;
    }

    private static FormUrlEncodedContent Encode((string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    private async Task<(HttpStatusCode Status, string Reply)> SendFor(string sender, HttpRequestMessage request)
    {
        using var response = await Answer(sender, request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>The whole answer to a form posted on behalf of <paramref name="sender"/>, headers included.</summary>
    protected Task<HttpResponseMessage> Answer(string sender, string page, params (string Name, string Value)[] fields) =>
        Answer(sender, new HttpRequestMessage(HttpMethod.Post, Host.Address + page) { Content = Encode(fields) });

    private async Task<HttpResponseMessage> Answer(string sender, HttpRequestMessage request)
    {
        using (request)
        {
            request.Headers.Add("X-Forwarded-For", sender);
            return await http.SendAsync(request);
        }
    }

    private LocalServer Start() => LocalServer.Start(settings with { DataDirectory = Folder, Clock = clock, HashIterations = 1, Hasher = Hashes });

    /// <summary>A bare connection, for what no well-behaved client would send.</summary>
    /// <param name="from">The loopback address to connect from, each of which is a sender of its own.</param>
    protected async Task<Socket> Connect(IPAddress? from = null)
    {
        var address = new Uri(Host.Address);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        if (from is not null)
            socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(address.Host, address.Port);
        return socket;
    }

    /// <summary>The first line of the server's answer, or empty when it closes the connection without one.</summary>
    protected static async Task<string> StatusLine(Socket socket)
    {
        // Only a guard against a server that waits for more: a refusal comes at once.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var received = new List<byte>();
        var buffer = new byte[256];
        while (!received.Contains((byte)'\n'))
        {
            int count = await socket.ReceiveAsync(buffer, patience.Token);
            if (count == 0)
                break;
            received.AddRange(buffer[..count]);
        }

        return Encoding.ASCII.GetString([.. received]).Split("\r\n")[0];
    }

    /// <summary>
    /// Sends up to <paramref name="most"/> bytes at 8 KB a second until told to stop, and returns how many it sent. The pace
    /// is kept by the clock, so that a pause that a busy machine stretches is made up by a larger piece after it.
    /// </summary>
    protected static async Task<int> KeepUp(Socket socket, int most, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        var sent = 0;
        while (!stop.IsCancellationRequested && sent < most)
        {
            int due = Math.Min(most, 1024 + (int)(clock.Elapsed.TotalSeconds * 8192));
            if (due > sent)
            {
                await socket.SendAsync(Encoding.ASCII.GetBytes(new string('x', due - sent)));
                sent = due;
            }

            await Task.Delay(50, CancellationToken.None);
        }

        return sent;
    }

    /// <summary>The first line of an interim answer, read to its end so that the final answer's line comes next.</summary>
    protected static async Task<string> InterimLine(Socket socket)
    {
        // Only a guard against a server that never asks: it asks as soon as the sender's turn comes.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var received = new List<byte>();
        var buffer = new byte[1];
        while (!Encoding.ASCII.GetString([.. received]).EndsWith("\r\n\r\n", StringComparison.Ordinal)
               && await socket.ReceiveAsync(buffer, patience.Token) > 0)
            received.Add(buffer[0]);

        return Encoding.ASCII.GetString([.. received]).Split("\r\n")[0];
    }

    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
