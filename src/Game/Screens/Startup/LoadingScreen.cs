/*
 * Runs an endless coroutine from OnShown, which stops mattering when InitCore destroys the loading
 * node after the main scene has loaded.
 */
namespace Radudi.Game.Screens;

/// <summary>Types dots and blinks a cursor while the game starts.</summary>
public sealed class LoadingScreen(Label textLoad, Node cursor) : Component
{
    private const float Beat = 0.3f;
    private const int MostDots = 3;

    protected override void OnShown() => Run(Animate());

    private IEnumerator<Wait> Animate()
    {
        var prompt = "> " + Ui.Term("LOADING");
        for (var beat = 0; ; beat++)
        {
            // The remainder runs 0 to 3, so beat 5 shows 5 % 4 = 1 dot.
            textLoad.Text = prompt + new string('.', beat % (MostDots + 1));
            cursor.Visible = beat % 2 == 0;
            yield return Wait.Seconds(Beat);
        }
    }
}
