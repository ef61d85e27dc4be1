namespace Vexmoor.Game.SideModes;

/// <summary>One of the nine daily key chests.</summary>
public sealed class BaoXiangXuanZe : Component
{
    public const uint Wooden = 1, Golden = 2;

    public int baoXiangID;

    /// <summary>The keys that open it.</summary>
    public int needYaoShi;

    /// <summary>Its type: 0 normal, <see cref="Wooden"/> or <see cref="Golden"/>.</summary>
    public uint baoXiangLeiXiang;

    public bool isOpen;

    internal BaoZangManager baoZangManager = null!;
    internal Button myButton = null!;
    internal Image baoXiangImage = null!;
    internal Node xuanZeKuangGO = null!, shanGuangTeXiaoGO = null!, priceTag = null!;

    public int NeedYaoShi => needYaoShi;
    public bool IsOpen => isOpen;

    /// <summary>Copies its state from the model.</summary>
    public void Load()
    {
        isOpen = Player.daoZeiBaoXiangIsOpen[baoXiangID];
        baoXiangLeiXiang = Player.daoZeiBaoXiangLeiXingInt[baoXiangID];
    }

    /// <summary>Selects this chest.</summary>
    public void OnClick()
    {
        xuanZeKuangGO.Show();
        baoZangManager.BaoXiangXuanZe(baoXiangID, baoXiangLeiXiang);
    }

    /// <summary>Looks open or closed, as it is.</summary>
    public void ShiFoDaKai()
    {
        shanGuangTeXiaoGO.Active = !isOpen && baoXiangLeiXiang == Golden;
        myButton.Interactable = priceTag.Active = !isOpen;
        if (isOpen)
            CloseXuanZeKuang();
        uint closedPicture = baoXiangLeiXiang is Wooden or Golden ? 2 * baoXiangLeiXiang : 0;
        baoXiangImage.Sprite = Resources.Sprite($"BaoXiang/BaoXiang_{closedPicture + (isOpen ? 1 : 0):00}");
    }

    /// <summary>Marks it opened for today.</summary>
    public void OpenBaoXiang()
    {
        isOpen = true;
        Player.OpenDaoZeiBaoXiang(baoXiangID);
        ShiFoDaKai();
    }

    /// <summary>Takes its state from the model afresh.</summary>
    public void ChongZhiBaoXiang()
    {
        Load();
        ShiFoDaKai();
    }

    /// <summary>Hides the selection frame.</summary>
    public void CloseXuanZeKuang() => xuanZeKuangGO.Hide();

    protected override void OnEnable()
    {
        ChongZhiBaoXiang();
        myButton.ClearClicked();
        myButton.Clicked += OnClick;
    }
}
