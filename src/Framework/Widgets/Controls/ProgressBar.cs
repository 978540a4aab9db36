namespace Radudi.Framework.Widgets;

/// <summary>A rounded track that fills from the left.</summary>
public sealed class ProgressBar : Panel
{
    public ProgressBar(Color fill, Color? track = null)
        : base(track ?? Theme.Surface, Round)
    {
        Bar = new Panel(fill, Round).Fill().Hidden();
        this.Add(Bar).With(new EveryFrame(_ => Refresh()));
    }

    public Panel Bar { get; }

    public float FillAmount
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Refresh();
        }
    }

    private void Refresh()
    {
        // The bar is never narrower than it is tall, so that its round ends stay round.
        var size = ActualSize;
        var missing = MathF.Round((1 - FillAmount) * Math.Max(0, size.X - size.Y));
        Bar.Fill(new Insets(0, 0, missing, 0)).Visible = FillAmount > 0;
    }
}
