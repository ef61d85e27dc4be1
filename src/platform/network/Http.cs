namespace Vexmoor.Platform;

/// <summary>Starts web requests. Yield the result from a task, then read it.</summary>
public static class Http
{
    public static WebRequest Get(string address) => Runtime.Current.Web.Send(address, null);

    /// <summary>Posts a url-encoded form.</summary>
    public static WebRequest Post(string address, params IEnumerable<(string Name, string Value)> form) =>
        Runtime.Current.Web.Send(address, new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Name, f.Value))));
}
