namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The manager of a drafted card battle.</summary>
public sealed class FMT_ZhanDouManager : Component
{
    public readonly Dictionary<int, List<FMT_JiaoSeClass>> jiaoSeDic = new() { [0] = [], [1] = [], [2] = [], [3] = [] };
    public readonly List<FMT_JiaoSeClass> DangQianKaChiList = [];
    public int jiaoSeShopLevel;

    public static FMT_ZhanDouManager Instance => Run.Get<FMT_ZhanDouManager>();

    protected override void OnCreate() => Run.Register(this);
}

/// <summary>A kind of character.</summary>
public sealed class FMT_JiaoSeClass
{
    public int ID, XiYouDuID, BuyJiaGe, SellJiaGe, JinHuaMax, ZhiYeID;
    public string TouXiangStr = "";
    public int GongJi_JB, TiLi_JB;
}

/// <summary>The table of characters.</summary>
public sealed class FMT_AllJiaoSe
{
    public FMT_JiaoSeClass[] AllJiaoSe = [];
}

/// <summary>A kind of equipment.</summary>
public sealed class FMT_ZhuangBeiClass
{
    public int ID;
    public string TuBiaoStr = "";
    public int ZhuangBeiZhiYeID, GongJiUp_JB, TiLiUp_JB;
}

/// <summary>The table of equipment.</summary>
public sealed class FMT_AllZhuangBei
{
    public FMT_ZhuangBeiClass[] AllZhuangBei = [];
}

/// <summary>An owned character.</summary>
public sealed class FMT_JiaoSeDate
{
    public int JiaoSeID, JinHua, JinJie, ZhuangBeiID, ZhuangBeiLevel;
}
