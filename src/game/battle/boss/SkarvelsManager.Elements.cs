namespace Vexmoor.Game.Battle;

// How the carried pet's element stands against the boss's (XiangKe).
public sealed partial class SkarvelsManager
{
    internal Node xiangKeGO = null!, beiKeGO = null!;
    internal BaoShiDuiBaiClass KeZhiTiShi = null!;

    /// <summary>Refreshes the advantage markers and the hint that recommends a companion.</summary>
    public void PanDuanXiangKe()
    {
        // The element rule leaves its verdict in the player model.
        Player.HeroHitBoss(100);
        int verdict = PlayerDataModel.xiangKe;
        xiangKeGO.Active = verdict == 1;
        beiKeGO.Active = verdict == -1;
        if (verdict == 1 || (verdict == 0 && !Player.ChongWuIsJieSuo))
        {
            KeZhiTiShi.CloseDuiBai();
            return;
        }

        string? answer = ElementThatBeats(boss.ShuXing);
        string hint = verdict == 0 ? $"温馨提示:\n推荐携带<color=#FF0000>【{answer ?? "任意"}】属性的同伴</color>进行战斗,会更加轻松。"
            : answer is null ? ""
            : $"温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【{answer}】属性的同伴</color>进行战斗。";
        KeZhiTiShi.PlayDuiBai(FangXiang.lift, null, hint);
    }

    private static string? ElementThatBeats(ShuXing element) => element switch
    {
        ShuXing.Feng => "地",
        ShuXing.Huo => "水",
        ShuXing.Shui => "风",
        ShuXing.Di => "火",
        ShuXing.Guang => "暗",
        ShuXing.An => "光",
        _ => null,
    };
}
