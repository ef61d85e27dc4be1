namespace Vexmoor.Game.Pets;

/// <summary>The fusion screen: fuses fully grown pets into a fusion pet, and releases fusion pets.</summary>
public sealed partial class HeChengManager : Component
{
    /// <summary>The highest share of its ingredients that a fusion pet inherits.</summary>
    private const float jiChengMax = 0.15f;

    private const string Rules = """
        【合成条件】
        合成类型的同伴需要消耗一部分同伴，这些同伴需要达到满进化并满级才可被合成。
        【永久属性继承】
        合成同伴的永久属性将继承被合成的所有同伴永久属性总和的10%～15%（如果激活生命树则固定为15%），所以合成同伴的永久属性取决于被合成的同伴们的永久属性，它们的进阶越高越好。
        【进阶】
        重复合成该同伴，该同伴将会进阶+1。
        【进化之石】
        进化之石是合成类型的同伴需要的资源之一，可以在精英关卡的额外奖励中几率获得，也可以在神秘商店里有几率购买到。
        【放生】
        放生可以将您觉得不太满意的合成类型的同伴进行放生，放生后该同伴会消失，并退回合成需要的钻石和进化石，注意，消耗的同伴不能退回！
        """;

    /// <summary>The detail panel, the success panel, and the two confirmations.</summary>
    internal Node heChengUIGO = null!, heChengChengGongUIGO = null!, heChengTiShiGO = null!, fangShengTiShiGO = null!;
    internal Node SuoYouHeChengChongWuFuJi = null!;

    /// <summary>The pet screen.</summary>
    internal Node chongWuUIGO = null!;
    internal Button heChengButton = null!, fangShengButton = null!, heChengChongWuButton = null!;
    private GaoJiChongWuIcon[] heChengChongWuIcons = [];

    /// <summary>The pet of the detail panel, where all the buttons that use it are.</summary>
    private ChongWuClass_GaoJi chongWuClass = null!;

    /// <summary>That pet's place among the owned pets of its element, -1 when it is not owned.</summary>
    private int heChengChongWuBianHaoInt;

    /// <summary>Every ingredient is fully evolved and levelled.</summary>
    public bool ChongWuIsOK() => chongWuClass.needChongWu.All(pet => pet.IsBeiHeCheng());

    /// <summary>Every ingredient has the highest rank.</summary>
    public bool IsJieJieMax() => chongWuClass.needChongWu.All(pet => pet.IsTopRank);

    /// <summary>The fuse button. It asks first when waiting for higher ranks would give more.</summary>
    public void HeCheng()
    {
        if (Refused(FusionObstacle()))
            return;

        if (IsJieJieMax())
            QueRenHeCheng();
        else
            OpenHeChengTiShi();
    }

    /// <summary>Carries the fusion out.</summary>
    public void QueRenHeCheng()
    {
        CloseHeChengTiShi();
        if (Refused(FusionObstacle()))
            return;

        Player.RemoveZuanShi(chongWuClass.heChengNeedZuanShi);
        Player.RemoveJinHuaShi(chongWuClass.shuXing, chongWuClass.heChengNeedJinHuaShi);
        Prompts.SetTiShi("合成成功！！");
        HeChengChengGongUI success = heChengChengGongUIGO.Component<HeChengChengGongUI>();
        success.ShowIngredients(chongWuClass.needChongWu);
        float jiChengLv = Rand.Range(ShengMingShuDate.GetIntance().JiChengLv, jiChengMax);
        Roster.HeChengChengGong(chongWuClass, jiChengLv);
        Roster.AddHeChengCiShu();

        CloseHeChengUI();
        heChengChengGongUIGO.Show();
        success.HeChengChengGong(chongWuClass, jiChengLv);
        RefreshIcons();
        Roster.LoadZhuaChongCiShu();
    }

    public void OpenHeChengTiShi() => heChengTiShiGO.Show();

    public void CloseHeChengTiShi() => heChengTiShiGO.Hide();

    /// <summary>The release button: asks for confirmation.</summary>
    public void FangShengTiShi()
    {
        if (!Refused(ReleaseObstacle()))
            fangShengTiShiGO.Show();
    }

    public void CloseFangShengTiShi() => fangShengTiShiGO.Hide();

    /// <summary>Releases the pet and refunds the price of each of its fusions.</summary>
    public void FangSheng()
    {
        CloseFangShengTiShi();
        if (Refused(ReleaseObstacle()))
            return;

        int diamonds = chongWuClass.heChengNeedZuanShi * chongWuClass.jinJie;
        int stones = chongWuClass.heChengNeedJinHuaShi * chongWuClass.jinJie;
        chongWuClass.FangSheng();
        CloseHeChengUI();
        RefreshIcons();
        Player.AddZuanShi(diamonds);
        Player.AddJinHuaShi(chongWuClass.shuXing, stones);
        Prompts.SetTiShi($"放生成功，返回{diamonds}钻石，{stones}{chongWuClass.ShuXing_String}之石");
    }

    /// <summary>Opens the pet screen on the fusion pet.</summary>
    public void HeChengChongWuXinXi() => Inspect(chongWuClass, heChengChongWuBianHaoInt, "还没有该同伴！");

    /// <summary>Shows the rules.</summary>
    public void OpenMiaoShuUI() => Prompts.SetWenBenTiShi("同伴集会", Rules);

    /// <summary>Leaves for the pet screen on a pet, if it is owned.</summary>
    internal void Inspect(ChongWuClass pet, int place, string notOwned)
    {
        if (Refused(place == -1 ? notOwned : null))
            return;

        CloseHeChengUI();
        XuanZeGuanKa.Instens.OpenCloseUI(chongWuUIGO);
        ChongWuUIManager_New.Instance.OpenChongWuXinXi(pet);
    }

    protected override void OnCreate()
    {
        heChengChongWuIcons = [.. SuoYouHeChengChongWuFuJi.ComponentsInChildren<GaoJiChongWuIcon>()];
        heChengButton.Clicked += HeCheng;
        heChengChongWuButton.Clicked += HeChengChongWuXinXi;
    }

    private static bool Refused(string? reason)
    {
        if (reason is not null)
            Prompts.SetCuoWuTiShi(reason);
        return reason is not null;
    }

    private string? FusionObstacle()
    {
        if (!ChongWuIsOK())
            return "需要的同伴进化和等级未满！！";
        if (Player.baoShi < chongWuClass.heChengNeedZuanShi
            || Player.JinHuaShi(chongWuClass.shuXing) < chongWuClass.heChengNeedJinHuaShi)
            return "钻石或进化石不足！！";
        return chongWuClass.needChongWu.Contains(Roster.xieDaiChongWu) ? "请取消携带被合成的同伴！" : null;
    }

    private string? ReleaseObstacle()
    {
        if (chongWuClass.jinJie == 0)
            return "您还未获得该同伴！";
        return chongWuClass.isMaoXian ? "您的这个同伴正在魔石窟中冒险，不能放生！" : null;
    }

    private void RefreshIcons()
    {
        foreach (GaoJiChongWuIcon icon in heChengChongWuIcons)
            icon.GetXinXi();
    }
}
