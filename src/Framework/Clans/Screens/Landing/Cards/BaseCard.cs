namespace Radudi.Framework.Clans;

/// <summary>
/// A card of the landing's carousel: a picture and a name that lead somewhere, with a badge for what waits there.
/// </summary>
public abstract class BaseCard : Node
{
    public const float CardHeight = 128;

    /// <summary>Three cards fill the screen's width.</summary>
    private const float CardWidth = 325;

    protected BaseCard(FragmentsController fragments, Sprite? sprite, string title)
    {
        FragmentsController = fragments;
        Picture = new Image(sprite).Sized(84);
        var button = Ui.CardButton(OnClick).Fill().AsRow(16, new Insets(Theme.Gap, 0))
            .Add(Picture, Ui.Text(Theme.Body.Sized(34), title).Wrapped(maxLines: 2).Aligned(Anchor.Left).Growing());
        this.Sized(CardWidth, CardHeight).Add(button, Mark);
    }

    public CardActivityMark Mark { get; } = new();

    protected FragmentsController FragmentsController { get; }

    protected ClanCore Core => FragmentsController.Core;

    protected Image Picture { get; }

    /// <summary>Called on every redraw of the landing.</summary>
    public virtual void CheckForUpdates()
    {
    }

    protected abstract void OnClick();
}
