using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>
/// Plays the real window in step with a headless twin. The twin knows where each control is and how it looks, so the
/// real one is used as soon as it can be seen, however slow the machine, and the shipped game needs no hook.
/// </summary>
internal sealed class Mirror : IDisposable
{
    /// <summary>Time for the twin's panels to pop in and its tips to pass.</summary>
    private const float SettleSeconds = 4;
    private const int TypingAttempts = 10;
    private readonly string pictures;

    public Mirror(RealGame real, Journey twin, string pictures)
    {
        (Real, Twin, this.pictures) = (real, twin, pictures);
        real.Until(real.FindWindow, "the window");
    }

    public RealGame Real { get; }
    public Journey Twin { get; }

    /// <summary>Waits until the window shows a control, and returns it from the twin.</summary>
    public Node See(string captionOrName)
    {
        Twin.Until(() => Twin.CanClick(captionOrName), what: captionOrName).Wait(SettleSeconds);
        return See(Twin.Control(captionOrName));
    }

    /// <param name="widget">One of the twin's. It must be opaque where the scenery is drawn at random.</param>
    public Node See(Node widget)
    {
        var sight = new Sight(Twin, widget, Real.Viewport);
        Real.Until(() => Real.Shows(sight), $"{widget} in the window");
        return widget;
    }

    /// <param name="picture">A name under which to keep a picture of the window before the click.</param>
    public Mirror Click(string captionOrName, string? picture = null)
    {
        Node control = See(captionOrName);
        if (picture is not null)
            Photograph(picture);
        Real.Click(Twin.Aim(control)!.Value);
        Twin.Click(control);
        return this;
    }

    /// <summary>Fills in the input with this hint, and sees that it shows the text.</summary>
    public Mirror Type(string field, string text)
    {
        Click(field).Twin.Type(field, text).Wait(SettleSeconds);
        var typed = new Sight(Twin, Twin.Control(field), Real.Viewport, tolerance: 0);
        for (int attempt = 0; attempt < TypingAttempts; attempt++)
        {
            Real.Press("ctrl+a");
            Real.Type(text);
            if (Real.Within(TimeSpan.FromSeconds(5), () => Real.Shows(typed)))
                return this;
        }

        throw new CommandException($"\"{text}\" did not appear in \"{field}\".");
    }

    /// <summary>Each game has its own captcha. The real one is drawn, but its server accepts any that it has handed out.</summary>
    public Mirror TypeCaptcha()
    {
        const string Field = "请输入验证码";
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Click(Field).Real.Type(web.GetStringAsync(Real.ServerAddress + "/yanZhengMa.asp").Result);
        Twin.Type(Field, Twin.The<DengLuUI>().YanZhengMaText.Text);
        return this;
    }

    public Mirror Escape()
    {
        Real.Press("Escape");
        Twin.PressKey(Key.Back);
        return this;
    }

    public void Photograph(string name)
    {
        using SKBitmap picture = Real.Capture();
        using SKSurface surface = SKSurface.Create(picture.PeekPixels());
        Png.Save(surface, Path.Combine(pictures, name + ".png"));
    }

    /// <summary>Leaves the last view of both games behind, which shows where they parted if they did.</summary>
    public void Dispose()
    {
        Photograph("last-window");
        using var renderer = new Renderer();
        renderer.SavePng(Twin.Runtime, Path.Combine(pictures, "last-twin.png"));
        Real.Dispose();
    }
}
