/*
 * Runs a screen that shows one pet at a time and lets the player level, evolve or carry it. Tabs
 * and arrows go through TurnTo, which stores element and page; SetChongWuXinXi then picks the pet
 * from the roster's list into chongWuClass and redraws. The action buttons work on chongWuClass,
 * so they affect the pet last drawn.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The older pet screen, which pages through one element's pets. No scene opens it.</summary>
public sealed partial class ChongWuUI : Component
{
    /// <summary>The element tabs, by element.</summary>
    internal Node[] mianBanGO_ShuZu = [];
    internal Button shengJiButton = null!, jinHuaButton = null!, xieDaiButton = null!, buXieDaiButton = null!;
    internal Button liftButton = null!, rightButton = null!, fangDaButton = null!, wenHaoButton = null!;
    internal Label chongWuYeShuText = null!;
    internal Image chongWuYuLanImage = null!;
    internal Node chongWuYuLan = null!;
    /// <summary>
    /// Null until a tab with pets has been drawn, hence the null checks in the button methods.
    /// </summary>
    private ChongWuClass? chongWuClass;

    /// <summary>The page, from 0, and the element of the open tab.</summary>
    private int dangQianYe, dangQianShuXing;

    private List<ChongWuClass> Pets => Roster.yiZhuaChongWu[(ShuXing)dangQianShuXing];

    /// <summary>Opens an element's first page.</summary>
    public void XuanZeShuXing(int shuXing) => TurnTo(shuXing, 0);

    /// <summary>Opens a given page of a given tab.</summary>
    public void OpenChongWuXinXi(int shuXing, int bianHao)
    {
        // TurnTo does not touch the tab strips, so the one with this tab lit is raised here.
        mianBanGO_ShuZu[shuXing].BringToFront();
        TurnTo(shuXing, bianHao);
    }

    public void LiftButton()
    {
        if (dangQianYe > 0)
            TurnTo(dangQianShuXing, dangQianYe - 1);
    }

    public void RightButton()
    {
        // With 3 pets the last page is 2; an empty list compares 0 with -1, so nothing turns.
        if (dangQianYe < Pets.Count - 1)
            TurnTo(dangQianShuXing, dangQianYe + 1);
    }

    public void LevelUp()
    {
        // A refused level-up returns false after its own prompt and changes nothing, so only
        // success redraws.
        if (chongWuClass?.LevelUp() == true)
            GengXinXinXi(chongWuClass);
    }

    public void JinHuaUp()
    {
        if (chongWuClass?.JinHuaUp() == true)
            GengXinXinXi(chongWuClass);
    }

    /// <summary>Carries the pet shown.</summary>
    public void XieDaiButton()
    {
        // The buttons are swapped by hand because the page is not redrawn here.
        xieDaiButton.Hide();
        buXieDaiButton.Show();
        chongWuClass?.XieDaiChongWu();
        ChongWuZhanDou.FollowCarriedPet();
    }

    /// <summary>Stops carrying the pet shown.</summary>
    public void BuXieDaiButton()
    {
        xieDaiButton.Show();
        buXieDaiButton.Hide();
        chongWuClass?.QuXiaoXieDai();
        ChongWuZhanDou.FollowCarriedPet();
    }

    public void OpenShuoMing() => Prompts.SetWenBenTiShi(PetRules.Title, PetRules.Paged);

    /// <summary>Shows the enlarged picture, or hides it for 0.</summary>
    public void OpenCloseYuLan(int b)
    {
        chongWuYuLan.Active = b != 0;
        if (b != 0)
            chongWuYuLanImage.Sprite = chongWuClass?.JingLingTu;
    }

    /// <summary>
    /// Hides the screen and restarts time only if it stands at 0; a scale of 2 stays 2.
    /// </summary>
    public void CloseUI()
    {
        Node.Hide();
        if (Time.Scale == 0)
            Time.Scale = 1;
    }

    protected override void OnStart()
    {
        // With an empty list the layout's placeholder texts and hidden buttons stay, so just the
        // picture and the magnifier are switched off.
        if (Pets.Count > 0)
            SetChongWuXinXi();
        else
            chongWuImage.Active = fangDaButton.Active = false;
    }

    private void TurnTo(int element, int page)
    {
        dangQianShuXing = element;
        dangQianYe = page;
        SetChongWuXinXi();
    }

    private void SetChongWuXinXi()
    {
        int count = Pets.Count;
        liftButton.Interactable = count > 0 && dangQianYe != 0;
        rightButton.Interactable = count > 0 && count != dangQianYe + 1;
        if (count == 0)
        {
            ShowEmptyTab();
            return;
        }

        chongWuClass = Pets[dangQianYe];
        GengXinXinXi(chongWuClass);
        chongWuYeShuText.Text = $"{dangQianYe + 1}/{count}";
    }
}
