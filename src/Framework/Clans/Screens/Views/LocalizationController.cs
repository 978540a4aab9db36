namespace Radudi.Framework.Clans;

/// <summary>Takes a label's text for a key, puts that key's text in its place, and is done.</summary>
public sealed class LocalizationController(Label label, Modificator modificator = Modificator.DontModify) : Component
{
    protected override void OnAttached()
    {
        label.Text = ClansLocalization.Get(label.Text, modificator);
        Remove();
    }
}
