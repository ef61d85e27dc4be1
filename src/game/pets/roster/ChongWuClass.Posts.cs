namespace Vexmoor.Game.Pets;

// Being carried into battle, or sent into the cave.
public partial class ChongWuClass
{
    /// <summary>Carries this pet in place of the one carried so far.</summary>
    public void XieDaiChongWu()
    {
        Roster.AddXieDaiChongWu(this);
        xieDai = 1;
        SaveAndRate();
    }

    /// <summary>Stops carrying this pet.</summary>
    public void QuXiaoXieDai()
    {
        xieDai = 0;
        Roster.xieDaiChongWu = null;
        SaveAndRate();
    }

    /// <summary>Puts the pet into a cave slot, or takes it out of that slot.</summary>
    public void SetMaoXian(int weiZhi, bool b)
    {
        maoXianWeiZhi = b ? weiZhi : -1;
        isMaoXian = b;
        Save();
        if (b)
            MoShiKuManager.Instens.AddChongWu(weiZhi, this);
        else
            MoShiKuManager.Instens.RemoveChongWu(weiZhi);
    }
}
