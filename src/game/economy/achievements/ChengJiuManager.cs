/*
 * Pages through the achievement table with a fixed set of cards that are refilled, not rebuilt.
 * dangQianYeID counts pages from 0, min turns it into the table position of the first card, and
 * each redraw reads definitions, levels and progress from ChengJiuPool. A click on a card comes
 * back through LingQu, which lets the pool decide and then shows its answer.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The achievements panel: ten cards a page, with page turns that wrap round.</summary>
public sealed class ChengJiuManager : Component
{
    /// <summary>Achievements on a page.</summary>
    public const int meiYeCounst = 10;

    internal ChengJiuUI_New[] SuoYouChengJiuUIs = [];
    internal Button Button_L = null!, Button_R = null!;
    internal Label YeMianText = null!;
    internal Node shortPageOrnament = null!;
    private int dangQianYeID;

    public ChengJiuManager() => Run.Register(this);

    public static ChengJiuManager Instance => Run.Get<ChengJiuManager>();

    private static ChengJiuPool Pool => ChengJiuPool.Instance;
    private static int max => Pool.SuoYouChengJiu.ChengJius.Length;
    /// <summary>
    /// The index of the last page, rounded up: 52 achievements give (52 + 9) / 10 - 1 = 5, and 50
    /// give 4.
    /// </summary>
    private static int yeShuMax => (max + meiYeCounst - 1) / meiYeCounst - 1;
    private uint min => (uint)(dangQianYeID * meiYeCounst);

    /// <summary>Turns the page by <paramref name="y"/>.</summary>
    public void AddYeMian(int y)
    {
        dangQianYeID += y;
        if (dangQianYeID < 0)
            dangQianYeID = yeShuMax;
        else if (dangQianYeID > yeShuMax)
            dangQianYeID = 0;
        GengXinAllChengJiu();
    }

    public void GengXinAllChengJiu()
    {
        YeMianText.Text = $"{dangQianYeID + 1}/{yeShuMax + 1}";
        // With 52 achievements the last page starts at 50, and 50 + 10 > 52 shows the ornament; a
        // full page hides it.
        shortPageOrnament.Active = min + meiYeCounst > max;
        for (uint card = 0; card < SuoYouChengJiuUIs.Length; card++)
            GengXinChengJiu(card);
    }

    /// <summary>Redraws the card at a place on the page.</summary>
    public void GengXinChengJiu(uint id)
    {
        uint position = min + id;
        if (position < max)
        {
            SuoYouChengJiuUIs[id].SetChengJiu(
                Pool.GetChengJiuClass(position), Pool.GetChengJiuLevel(position), Pool.GetDangQianJinDu(position));
        }
        else
        {
            SuoYouChengJiuUIs[id].YinCang();
        }
    }

    /// <summary>Claims the achievement at a position of the table.</summary>
    public void LingQu(uint id)
    {
        string answer = Pool.LingQuChengJiu(id);
        // Refusals are matched as strings; any other answer is the success text and means that the
        // reward has been paid.
        switch (answer)
        {
            case ChengJiuPool.AllTiersClaimed:
                Prompts.SetCuoWuTiShi("成就等级已经上限！");
                break;
            case ChengJiuPool.TargetNotReached:
                Prompts.SetCuoWuTiShi("成就未达成！");
                break;
            default:
                Prompts.SetTiShi(answer);
                // The pool counts from the start of the table, the cards from the start of the
                // page: position 34 on page index 3 is card 4.
                GengXinChengJiu(id - min);
                break;
        }
    }

    protected override void OnEnable() => GengXinAllChengJiu();
}
