namespace Vexmoor.Game.Core;

/// <summary>The pages on an app store, which a build may not have.</summary>
public static class StorePages
{
    /// <summary>Opens the page in the browser, or says that there is none, so that its button never seems dead.</summary>
    public static void Open(string address)
    {
        if (address.Length == 0)
            Prompts.SetTiShi("该页面暂未开放");
        else
            App.OpenUrl(address);
    }
}
