/*
 * Posts a fixed form when the button is clicked and logs the part of the reply that follows its
 * first # sign.
 */
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>Tries out a form post.</summary>
public sealed class JsonTest : Component
{
    public Button MyButton = null!;

    private static GameSettings Settings => GameSettings.Current;
    private static string url => Settings.Developer.TestUrl is "" ? Settings.WebUrl("postTest.asp") : Settings.Developer.TestUrl;

    public void ShangChuan() => StartTask(PostTest());

    public IEnumerator PostTest()
    {
        WebRequest request = Http.Post(url, ("userid", "ABC"), ("pwd", Settings.Developer.TestPassword));
        yield return request;
        // The pattern needs at least two parts, so "ok#5" logs 成功5, while a reply without # counts
        // as failed.
        Log.Info(!request.Failed && request.Text.Split('#') is [_, var answer, ..] ? "成功" + answer : "请求失败");
    }

    protected override void OnStart() => MyButton.Clicked += ShangChuan;
}
