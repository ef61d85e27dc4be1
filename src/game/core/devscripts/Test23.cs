/*
 * Sorts a list of numbers by distance from 100 and prints it at start, then lets a button drive a
 * delayed callback. Each click counts up in a, shows a greeting and schedules XianShiText02, which
 * calls whatever callBack holds by then.
 */
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>Tries out comparisons, stored actions and delayed calls.</summary>
public sealed class Test23 : Component
{
    public Button myButton = null!;
    public Label text = null!;
    public int a;
    public Action<int, string>? callBack;
    public readonly List<int> list = [1, 2, 5, 7, 333, 676, 334, 78, 2324, 777, 74];

    /// <summary>Orders by the distance from 100.</summary>
    public static int Compare(int x, int y) => Math.Abs(x - 100) - Math.Abs(y - 100);

    /// <summary>An exchange sort.</summary>
    public static void ListSort(List<int> items, Comparison<int> compare)
    {
        // After pass i, items[i] is the closest of those left. The list above ends as 78, 74, 7,
        // 5, 2, 1, 333, 334, 676, 777, 2324.
        for (int i = 0; i < items.Count; i++)
        {
            for (int j = i + 1; j < items.Count; j++)
            {
                if (compare(items[i], items[j]) > 0)
                    (items[i], items[j]) = (items[j], items[i]);
            }
        }
    }

    public void DaYin() => list.ForEach(item => Log.Info($"{item}"));

    public void XianShiText()
    {
        // The third click stores the callback. Delayed calls read a and callBack when they run, so
        // one still waiting from the first click then also shows hahaha：3.
        if (++a > 2)
            callBack = Fun2;
        text.Text = "你好";
        Delay(3, XianShiText02);
    }

    public void XianShiText02() => callBack?.Invoke(a, "hahaha");

    public void Fun1(int number, string words, Action<int, string> then)
    {
        Fun2(number, words);
        then(1, "");
        list.Clear();
    }

    public void Fun2(int number, string words) => text.Text = $"{words}：{number}";

    protected override void OnStart()
    {
        myButton.Clicked += XianShiText;
        ListSort(list, Compare);
        DaYin();
        _ = new A();
        Log.Info("Start");
    }
}
