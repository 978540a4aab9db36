/*
 * Marks the store as busy by its presence: ShopUtil shows and unloads the scene under this name,
 * and IsBusyOn looks it up, which also holds back music fades. While shown, it animates a row of
 * dots.
 */
namespace Radudi.Game.Common;

/// <summary>Covers the game, and silences it, while the store is busy.</summary>
public sealed class Loader(Label text) : Component, IBackPressListener
{
    public const string Name = "Loader";

    private const float DotSeconds = 0.6f;
    private const int MostDots = 7;

    public static Node Build()
    {
        var text = Ui.Text(Theme.Title).Sized(400, 80);
        var content = Ui.Column(
            Theme.Gap, Ui.Image(GameArt.Crystal, 200), Ui.Text("LOADER_TITLE", Theme.Heading), text);
        return Ui.Scrim().Add(content).FadingIn().With(new Loader(text));
    }

    // Only the store's answer ends the wait.
    public bool OnBackPress() => Stage.Input.Reaches(Node);

    protected override void OnAttached()
    {
        GameMusic.Get.SmoothOffMusic();
        this.ListenToBackKey();
    }

    protected override void OnShown() => Run(AddDots());

    private IEnumerator<Wait> AddDots()
    {
        // Counts 1 to 7 and then restarts, as 7 % 7 + 1 = 1; the loop has no end of its own.
        for (var dots = 1; ; dots = (dots % MostDots) + 1)
        {
            text.Text = new string('.', dots);
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
