using System.Text.Json.Serialization;

namespace Vexmoor.Game.Core;

/// <summary>Hosts, addresses, keys and special accounts: shipped defaults, overlaid by the data folder's settings file.</summary>
public sealed partial record GameSettings
{
    /// <summary>The settings of this run; the shipped defaults when the program registered none.</summary>
    public static GameSettings Current => Run.Own<GameSettings>();

    /// <summary>Base address of the ".asp" pages; empty means the embedded server.</summary>
    public string WebHost { get; init; } = "";

    /// <summary>Base address of the switch files; empty means wherever the pages are.</summary>
    public string FileHost { get; init; } = "";

    /// <summary>Base address of "time.asp"; empty means wherever the pages are.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>Full address of the second time source; empty asks the web host once more.</summary>
    public string FallbackTimePage { get; init; } = "";

    /// <summary>Full address of the user agreement; empty means "agreement.html" on the web host.</summary>
    public string AgreementPage { get; init; } = "";

    /// <summary>The product's review page on the app store; empty opens nothing.</summary>
    public string ReviewPage { get; init; } = "";

    /// <summary>The product's page on the second store; empty opens nothing.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The maker's page on the app store; empty opens nothing.</summary>
    public string DeveloperPage { get; init; } = "";

    /// <summary>Channel number of the build.</summary>
    public int ChannelId { get; init; }

    public CipherKeys Keys { get; init; } = new();

    /// <summary>The time token's table: row n holds the five characters that stand for digit n.</summary>
    public IReadOnlyList<string> TokenTable { get; init; } =
        ["aK3xQ", "Bm7tZ", "cR1vH", "Dn9wL", "eS5yG", "Fp2uM", "gT8zJ", "hV4bN", "Wq6dX", "kY0fP"];

    /// <summary>Accounts that play with the anti-addiction rules off.</summary>
    public IReadOnlyList<string> ReviewerAccounts { get; init; } = [];

    public IReadOnlyList<TestAccount> TestAccounts { get; init; } = [];

    public AdvertIds Adverts { get; init; } = new();

    public DeveloperSettings Developer { get; init; } = new();

    /// <summary>Where the embedded server listens; the program fills it in at start.</summary>
    [JsonIgnore]
    public string EmbeddedServerAddress { get; set; } = "";

    [JsonIgnore]
    public bool UsesEmbeddedServer => WebHost.Length == 0;

    [JsonIgnore]
    public string TimeUrl => Join(Or(TimeHost, WebBase), "time.asp");

    [JsonIgnore]
    public string FallbackTimeUrl => Or(FallbackTimePage, WebUrl("time.asp"));

    [JsonIgnore]
    public string AgreementUrl => Or(AgreementPage, WebUrl("agreement.html"));

    private string WebBase => Or(WebHost, EmbeddedServerAddress);

    /// <summary>The full address of a page of the web host.</summary>
    public string WebUrl(string path) => Join(WebBase, path);

    /// <summary>The full address of a file of the file host.</summary>
    public string FileUrl(string path) => Join(Or(FileHost, WebBase), path);

    private static string Or(string value, string fallback) => value.Length > 0 ? value : fallback;

    private static string Join(string host, string path) => $"{host.TrimEnd('/')}/{path.TrimStart('/')}";
}
