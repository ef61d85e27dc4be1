namespace Vexmoor.Game.Gear;

/// <summary>A hero's skin. Every skin owned, worn or not, adds 1 to a whole factor on her stats.</summary>
public class PiFu(SkinRow row)
{
    /// <summary>1 when owned, else 0.</summary>
    public int level;

    /// <summary>The hero, 1 to 6; 0 for a player skin.</summary>
    public int HeroId => Row.heroiD;

    /// <summary>The skin's position in its list, from 0.</summary>
    public int PiFuId => Row.piFuId;

    /// <summary>The stage that must be passed before the skin can be bought.</summary>
    public int JieSuoLevel => Row.jieSuoLevel;

    public int NeedZuanShi => Row.needZuanShi;
    public int Level => level;

    /// <summary>Whether the stage that opens the skin for sale has been passed.</summary>
    public bool IsOnSale => JieSuoLevel < PlayerDataModel.guanKaLevel;

    public virtual string PiFuName => Row.piFuName;
    public virtual string PiFuMiaoShu => Row.piFuMiaoShu;

    // Full pictures count heroes from 0, icons from 1.
    public virtual Sprite PiFuSprite => Resources.Sprite($"HeroSprites/JiaoSe_{HeroId - 1:00}_{PiFuId:00}");
    public virtual Sprite Icon => Resources.Sprite($"HeroSprites/Icon_PiFu_{HeroId:00}_{PiFuId:00}");

    protected SkinRow Row { get; } = row;

    /// <summary>The save's owned flags of the list that this skin is in.</summary>
    protected virtual uint[] OwnedFlags => ShuJuDate.Instance.herosDate.HerosDates[HeroId - 1].HeroPiFus;

    /// <summary>Buys the skin; false when it is owned, too dear or not yet on sale.</summary>
    public bool BuyPiFu()
    {
        var player = PlayerDataModel.GetInstance();
        if (level != 0 || player.baoShi < NeedZuanShi || !IsOnSale)
            return false;

        player.RemoveZuanShi(NeedZuanShi);
        level = 1;
        OwnedFlags[PiFuId] = 1;
        player.GetZhanDouLi();
        return true;
    }

    public void Load() => level = (int)OwnedFlags[PiFuId];
}
