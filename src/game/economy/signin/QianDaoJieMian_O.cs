using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The older sign-in window, which lists the week's tasks. No scene places it.</summary>
public sealed class QianDaoJieMian_O : Component
{
    private static readonly string[] OldKeys =
        ["QianDaoZongShu_Key", "QianDaoTianShu_Key", "QianDaoJinDu_Key", "QianDaoDengDai_Key", "QianDaoMuBiaoTime_Key"];

    internal Label title = null!;
    internal Node noNetwork = null!;

    /// <summary>Deletes the preferences in which this window kept the streak.</summary>
    public static void DeleteOldKeys() => Array.ForEach(OldKeys, Prefs.Delete);

    public void OfferJump(int stage)
    {
        if (PlayerDataModel.guanKaLevel < stage)
            Prompts.SetCuoWuTiShi("您还未解锁该关卡！");
        else
            QianDaoManager.OfferJump(() => QianDaoManager.JumpTo(stage), Prompts.CloseQiangZhiTiShi);
    }

    protected override void OnEnable() => title.Text = $"每日签到任务【等级：{PlayerDataModel.qianDaoLevel}】";

    protected override void OnUpdate() => noNetwork.Active = !IsTimeKnown;
}
