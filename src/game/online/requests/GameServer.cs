namespace Vexmoor.Game.Online;

/// <summary>Starts the requests to the game's server. A task yields the request, then reads its reply whole and untrimmed.</summary>
public static class GameServer
{
    /// <summary>What the player is told when a request fails.</summary>
    public const string ConnectionFailed = "服务器连接失败！";

    /// <summary>What the player is told when the server has refused a burst of requests for a while.</summary>
    public const string TooManyRequests = "请求过于频繁，请稍后再试";

    /// <summary>What the player is told when the server is too busy to take a request, and asks to be tried again later.</summary>
    public const string ServerBusy = "服务器繁忙，请稍后再试";

    /// <summary>What the player is told when the server has no room to store what was sent.</summary>
    public const string ServerFull = "服务器空间已满，暂时无法保存";

    /// <summary>The reply of the broadcast page when it holds no such item.</summary>
    public const string Nothing = "0";

    /// <summary>
    /// The tip for a failed request: to wait, when the server is refusing for a while (429, 503), that it cannot store
    /// (507), or else <paramref name="otherwise"/>.
    /// </summary>
    public static string FailureOf(WebRequest request, string otherwise = ConnectionFailed) => request.Status switch
    {
        429 => TooManyRequests,
        503 => ServerBusy,
        507 => ServerFull,
        _ => otherwise,
    };

    /// <summary>Asks for a page of the web host.</summary>
    public static WebRequest Get(string page) => Http.Get(GameSettings.Current.WebUrl(page));

    /// <summary>Posts a form to a page of the web host.</summary>
    public static WebRequest Post(string page, params IEnumerable<(string Name, string Value)> form) =>
        Http.Post(GameSettings.Current.WebUrl(page), form);

    /// <summary>Posts a form that begins with the account and its password.</summary>
    public static WebRequest PostAs(string page, string playerID, string playerMiMa, params (string Name, string Value)[] rest) =>
        Post(page, [("playerID", playerID), ("playerMiMa", playerMiMa), .. rest]);

    /// <summary>Asks the file host for a switch file, such as "IsADS.txt".</summary>
    public static WebRequest Switch(string file) => Http.Get(GameSettings.Current.FileUrl("/VexmoorWeb/PanDuan/" + file));

    /// <summary>Asks the broadcast page for an item, such as "GetGongGao".</summary>
    public static WebRequest Broadcast(string getID) => Post("/XiTong/XT_GetGuangBoXinXi.asp", ("getID", getID));
}
