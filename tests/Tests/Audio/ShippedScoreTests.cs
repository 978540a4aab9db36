/*
 * Plays the shipped scores through a mixer and holds them to limits on peak and bend, so that a
 * changed score that is silent, too loud or clicking fails. Effects must also end by themselves
 * within 4.5 s.
 */
namespace Radudi.Tests;

/// <summary>Listens to the game's own themes and effects.</summary>
public sealed class ShippedScoreTests
{
    /// <summary>Leaves room for music and an effect together.</summary>
    private const float Soft = 0.4f;

    private const float Click = 0.05f;

    private readonly AudioMixer mixer = new(TestStage.ShippedContent);

    [Theory]
    [InlineData("tap")]
    [InlineData("tap_on_box")]
    [InlineData("open_box")]
    [InlineData("merge")]
    [InlineData("new_merge")]
    [InlineData("tap_on_wallet")]
    [InlineData("spin_wheel")]
    [InlineData("wheel_reward")]
    [InlineData("wheel_peg")]
    public void An_effect_is_soft_and_ends_in_silence(string score)
    {
        // This short silence has two uses: an effect is dropped unless the mixer was read before,
        // and a click at its very start shows as a bend against the silence.
        var heard = Recording.Of(mixer, 0.01);
        var effect = mixer.Effect(score);

        effect.Play();
        heard += Recording.Of(mixer, 4.5);

        Assert.InRange(heard.Peak, 0.1, Soft);
        Assert.InRange(heard.SharpestBend, 0, Click);
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData("main_theme")]
    [InlineData("main_theme_x2")]
    public void A_theme_opens_softly_and_without_gaps(string score)
    {
        mixer.Music(score).Play();

        for (var second = 0; second < 10; second++)
        {
            var heard = Recording.Of(mixer, 1);
            Assert.InRange(heard.Peak, 0.03, Soft);
            Assert.InRange(heard.SharpestBend, 0, Click);
        }
    }
}
