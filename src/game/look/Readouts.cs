namespace Vexmoor.Game.Look;

/// <summary>
/// Amounts and prices on labels. <c>Display</c> builds its text only when the value has changed, so it suits every frame.
/// </summary>
public static class Readouts
{
    extension(Label label)
    {
        /// <param name="format">A static lambda; several values go in as one tuple.</param>
        public void Display<T>(T value, Func<T, string> format)
        {
            Last<T> last = label.FindComponent<Last<T>>() ?? label.AddComponent(new Last<T>());
            if (last.Text != label.Text || last.Format != format || !EqualityComparer<T>.Default.Equals(last.Value, value))
                (last.Value, last.Format, last.Text) = (value, format, label.Text = format(value));
        }

        /// <summary>Plain digits.</summary>
        public void Display(long amount) => label.Display(amount, static n => $"{n}");

        /// <summary>"3/20", in plain digits.</summary>
        public void Display(long amount, long cap) => label.Display((amount, cap), static n => $"{n.amount}/{n.cap}");

        /// <summary>"38.20万".</summary>
        public void DisplayBig(long amount) => label.Display(amount, static n => Big(n));

        /// <summary>"38.20万/80.00万".</summary>
        public void DisplayBig(long amount, long cap) => label.Display((amount, cap), static n => $"{Big(n.amount)}/{Big(n.cap)}");

        /// <summary>A price in plain digits, red while the stock is short.</summary>
        public void ShowPrice(long price, long stock, string prefix = "") =>
            (label.Text, label.Color) = (prefix + price, Palette.Price(price, stock));

        /// <summary>A price as a big number, red while the stock is short.</summary>
        public void ShowBigPrice(long price, long stock)
        {
            label.DisplayBig(price);
            label.Color = Palette.Price(price, stock);
        }
    }

    private sealed class Last<T> : Component
    {
        public T? Value { get; set; }
        public Func<T, string>? Format { get; set; }
        public string? Text { get; set; }
    }
}
