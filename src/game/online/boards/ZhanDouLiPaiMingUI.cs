/*
 * Fills the leaderboard with combat power: enabling or starting the component posts a request, and
 * Read turns each row of the reply into an entry for ShowRows.
 */
using System.Globalization;

namespace Vexmoor.Game.Online;

/// <summary>The combat-power board.</summary>
public sealed class ZhanDouLiPaiMingUI : PaiHangBang_CBX_UI
{
    private const string PowerBoard = "GetZhanLi";

    public override void GetPaiHang(string id)
    {
        StartTask(GetDate(id));
        BiaoTiText.Text = "战斗力排行榜";
    }

    protected override void OnEnable() => GetPaiHang(PowerBoard);

    protected override void OnStart() => GetPaiHang(PowerBoard);

    /// <summary>
    /// A row needs at least three fields, the third a whole number from 0 up to the ulong limit;
    /// "-5" or "abc" gives null instead of an entry.
    /// </summary>
    private static Entry? Read(string[] row) =>
        row is [var account, var name, var power, ..] && ulong.TryParse(power, CultureInfo.InvariantCulture, out ulong number)
            ? new(account, name, Big(number))
            : null;

    private IEnumerator GetDate(string id)
    {
        WebRequest request = GameServer.Post("/PaiHangBang/ZhanDouLi/GetPaiHang_ZL.asp", ("playerID", id));
        yield return request;
        ShowRows(Parse(request.Text, Read));
        // The player's own figure comes from local data, not from the reply.
        MyJiFenText.Text = Big(PlayerDataModel.zhanDouLi);
    }
}
