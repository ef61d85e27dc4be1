using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The sign-in panel: seven day cards, the claim, and the jump to the day's task.</summary>
public sealed class QianDaoManager : Component
{
    internal QianDaoUI[] QianDaoUIs = [];
    internal Label BiaoTiText = null!;
    private int tiaoZhuanLevelID;

    /// <summary>Redraws the title and all cards.</summary>
    public void GengXinRenWu()
    {
        BiaoTiText.Text = $"每日签到(等级:{PlayerDataModel.qianDaoLevel}级)";
        if (!IsTimeKnown)
        {
            Prompts.SetWenBenTiShi("提示", "您的网络连接不稳定，请检查网络后重新打开该界面。");
            return;
        }

        for (int day = 0; day < QianDaoUIs.Length; day++)
            QianDaoUIs[day].SetRenWu(Player.PanDuanZhuangTai(day));
    }

    /// <summary>Signs a day in, or offers the jump to its unfinished task.</summary>
    public void QianDao(int id)
    {
        tiaoZhuanLevelID = Player.GetRenWuBossID(id);
        string answer = Player.QianDao();
        if (answer == "-1")
            Prompts.SetCuoWuTiShi("未解锁该任务目标关卡！");
        else if (answer == "0")
            OfferJump(TiaoZhuanLevel, CloseTiaoZhuan);
        else
            Prompts.SetTiShi(answer);
        GengXinRenWu();
    }

    /// <summary>Starts the week again after a missed day.</summary>
    public void QianDaoShiBai()
    {
        Player.QianDaoShiBai();
        GengXinRenWu();
        Prompts.SetWenBenTiShi("提示", "连续签到失败！将返回到该等级的第1天开始。");
    }

    /// <summary>Jumps to the task's stage.</summary>
    public void TiaoZhuanLevel() => JumpTo(tiaoZhuanLevelID);

    public void CloseTiaoZhuan() => Prompts.CloseQiangZhiTiShi();

    internal static void OfferJump(ButtonCallBack jump, ButtonCallBack close) =>
        Prompts.SetQiangZhiTiShi("跳转关卡", "现在要跳转到完成该任务的关卡吗？", "确定", jump, "取消", close);

    internal static void JumpTo(int stage)
    {
        Player.LoadLevel_Int = stage;
        Player.SaveLoadLevel();
        Player.SetGameNanDu(0);
        GameGUI.instance?.HuiFuJiaCheng();
        Scenes.Load(SceneNames.Loading);
    }

    protected override void OnEnable() => GengXinRenWu();
}
