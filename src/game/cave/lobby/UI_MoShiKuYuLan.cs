/*
 * Runs the cave's lobby, where the player upgrades the pick, chooses the floor and starts a run.
 * The button methods pass the request to Manager, which holds the state, and turn its result code
 * into a message. The display works by polling: OnUpdate calls GengXinShuJu, which reads Manager
 * again and rewrites the labels, icons and buttons. The companion slots are the exception and must
 * be told to refresh. Other lobby objects reach this one through Instens, which relies on the
 * registration in OnCreate.
 */
using System.Globalization;

namespace Vexmoor.Game.Cave;

/// <summary>The cave's lobby in the hub: the pick, stamina, the floor, the party, the dispatch and the way in.</summary>
public sealed partial class UI_MoShiKuYuLan : CaveComponent
{
    private static readonly string Rules = string.Join('\n',
        "1.【体力】",
        "魔石窟每天可以进入的次数是有限制的，普通玩家可以进入3次，黄金树的玩家是7次，每次冒险或者派遣都会消耗体力。",
        "2.【升级魔镐】",
        "提升魔镐的品质不仅可以提升魔石的最大库存，还可以提升挖矿效率，等级提升一定阶段还会开启同伴栏，携带更多的同伴进入冒险。",
        "3.【地狱之力】",
        "每次提升魔石窟魔稿的等级会增加地狱之力的加成，这会抵消地狱Kragmar身上的地狱守护加成。",
        "4.【同伴选择】",
        "魔石窟只能同伴进入，并且必须是战斗类型的同伴才行。通关提升魔镐的等级，同伴栏也会变多，同伴越多，攻击范围就会越大。",
        "5.【冒险】",
        "设置好同伴，修理好魔镐，同伴们就可以拿起魔镐去挖矿了，收集魔物精华召唤领主，打败领主开启最后的宝箱吧，祝你好运。");

    internal Label moGaoDengJiText = null!, moGaoDamageText = null!, moShiMaxText = null!, moShiKuMoShiText = null!;
    internal Label diYuZhiLiText = null!, moGaoTiLiText = null!, xuanZeCengJiText = null!, zuiSuTongGuanText = null!;
    internal Label needMoShiText = null!, needZuanShiText = null!, xiuFuLiangText = null!;
    internal Node LevelMaxGO = null!, shengJiButton = null!, maoXianButton = null!, lianJieWangLuo = null!;
    internal Node gouMaiTiLiUIGO = null!;
    internal Image tiLiImage = null!;

    /// <summary>No stamina, one, some, and full.</summary>
    internal Sprite[] tiliIcon = [];

    /// <summary>The repair slider, which has no effect.</summary>
    internal Slider huaGan = null!;

    public static UI_MoShiKuYuLan Instens => Run.Get<UI_MoShiKuYuLan>();

    /// <summary>Raises the pick.</summary>
    public void LevelUP()
    {
        // Zero is success, 1 means the level is at its cap, and any other code is reported as too
        // few resources.
        int result = Manager.MoGaoLevelUP();
        if (result != 0)
        {
            Prompts.SetCuoWuTiShi(result == 1 ? "等级上限" : "资源不足！");
            return;
        }

        Prompts.SetTiShi("魔镐等级提升");
        // A slot works out its lock when it is enabled or asked, not on each update, so a level
        // that unlocks one would not show without this call.
        foreach (XuanZeButton slot in xuanZeButtons)
            slot.PanDuanJieSuo();
    }

    public void GouMaiTiLi() => OpenUI(gouMaiTiLiUIGO);

    /// <summary>Pays for a run and enters the cave.</summary>
    public void QuMaoXian()
    {
        // Here 1 is success, unlike in LevelUP, where it is a failure; -1 is too little stamina
        // and the rest means an empty party.
        int result = Manager.MaoXian();
        if (result != 1)
        {
            Prompts.SetCuoWuTiShi(result == -1 ? "体力不足！" : "没有添加同伴！");
            return;
        }

        maoXianButton.Hide();
        XuanZeGuanKa.Instens.GoMoShiKu(Node);
    }

    public void AddNanDu(int n)
    {
        // Manager owns the floor number and its limits; ShowFloor then redraws at once instead of
        // waiting for the next update.
        Manager.AddNanDu(n);
        ShowFloor();
    }

    public void RemoveNanDu(int n)
    {
        Manager.ReMoveNanDu(n);
        ShowFloor();
    }

    /// <summary>Shows the rules.</summary>
    public void ShuoMing() => Prompts.SetWenBenTiShi("魔石窟说明", Rules);

    public void OpenUI(Node panel) => panel.Show();

    public void CloseUI(Node panel) => panel.Hide();

    /// <summary>Refreshes everything shown.</summary>
    public void GengXinShuJu()
    {
        // The clock reads -1 while no time is known, the same value for which ShowDispatch leaves
        // out the time remaining.
        lianJieWangLuo.Active = TimeGetter.Instance.Time == -1;
        ShowPick();
        ShowFloor();
        // The value passed to Display must cover all that the text depends on, as the formatter is
        // static and captures nothing. Stamina and its cap therefore travel together as one tuple.
        moGaoTiLiText.Display((Left: Manager.TiLi, Max: Manager.TiLiMax), static n => $"体力：{n.Left} / {n.Max}");
        // With a cap of 3, stamina 0, 1, 2 and 3 picks icons 0, 1, 2 and 3; with a cap of 7, 2 to
        // 6 share icon 2. The case for 1 comes before the test for full, so a cap of 1 would show
        // icon 1.
        tiLiImage.Sprite = tiliIcon[Manager.TiLi switch
        {
            <= 0 => 0,
            1 => 1,
            _ => Manager.TiLi == Manager.TiLiMax ? 3 : 2,
        }];
        ShowDispatch();
        // The slider holds a share from which the text makes a percentage, so the 0.5 set in
        // OnStart reads as 50%.
        xiuFuLiangText.Display(huaGan.Value, RepairText);
        Manager.XiuFuBaiFenBi = huaGan.Value;
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnEnable()
    {
        Manager.PanDuanChongZhi();
        Manager.JianCeChongFu();
    }

    protected override void OnStart()
    {
        // Manager's lists serve the lobby and the run alike, so they are emptied here to keep
        // entries of an earlier run out of the next.
        Manager.CanZhanChongWu.Clear();
        Manager.HuoZheDeChongWu.Clear();
        Manager.MoShiKuShengWu.Clear();
        Manager.ZhuGongDuiXiang.Clear();
        huaGan.Value = 0.5f;
    }

    protected override void OnUpdate() => GengXinShuJu();

    private static string RepairText(float share) => "修复到:" + (share * 100).ToString("0", CultureInfo.InvariantCulture) + "%";

    private void ShowPick()
    {
        moGaoDengJiText.Display(Manager.moGaoLevel, static level => "等级：" + level);
        // Must come before the next line, which reads this node back to show the upgrade button
        // only below the cap.
        LevelMaxGO.Active = Manager.moGaoLevel >= Manager.MoGaoLevelMax;
        shengJiButton.Active = !LevelMaxGO.Active;
        moGaoDamageText.Display(Manager.MoGaoDamage, static attack => "攻击：" + attack);
        moShiMaxText.Display(Manager.MoShiShuLiangMax, static cap => "魔石库存：" + cap);
        moShiKuMoShiText.Display((Now: Manager.moShiShuLiang, Max: Manager.MoShiShuLiangMax), static n => $"{n.Now} / {n.Max}");
        diYuZhiLiText.Display(Manager.DiYuZhiLi, static power => "地狱之力：" + power);
        needMoShiText.DisplayBig(Manager.LevelUpNeedMoShi);
        // The colour is set on each refresh, outside Display, because it also depends on what the
        // player owns: a price can stay the same while the stock grows enough to pay it.
        needMoShiText.Color = Palette.Price(Manager.LevelUpNeedMoShi, Manager.moShiShuLiang);
        needZuanShiText.Display(Manager.LevelUpNeedZuanShi);
        needZuanShiText.Color = Palette.Price(Manager.LevelUpNeedZuanShi, Player.baoShi);
    }

    private void ShowFloor()
    {
        xuanZeCengJiText.Display(Floor, Manager.moShiKuNanDu_Best);
        // A best time changes only in the cave, so the floor alone decides the text.
        zuiSuTongGuanText.Display(Floor, static _ => "最速通过:" + Manager.GetBestTime());
    }
}
