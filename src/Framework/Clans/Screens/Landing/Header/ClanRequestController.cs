/*
 * Switches a button between a square arrow and a wider badge with the number of join requests.
 * SetRequests stores the count and schedules UpdateView, which derives the look, text, glyph and
 * width from it. A looping component sweeps a glare across the badge.
 */
namespace Radudi.Framework.Clans;

/// <summary>
/// The plate's button. It leads to the clan, but turns into a badge while join requests wait for the player.
/// </summary>
public sealed class ClanRequestController : PushButton
{
    private const float Side = 96;
    private const float BadgeWidth = 160;
    private const float UpdateDelay = 0.4f;

    private readonly Node animationImage;
    private int requestsCount;

    public ClanRequestController(Action openJoinRequests, Action openClan)
        : base(Theme.Neutral, height: Side)
    {
        var glare = new Panel(Color.White.WithAlpha(0.35f), Panel.Round).AlongTop(18, margin: 14, offset: -18)
            .With(new JoinRequestsGlareController(-Side, 18));
        animationImage = new Node().Fill(new Insets(0, 8)).Clipped().Hidden().Add(glare);
        Plate.Add(animationImage);
        // The target is chosen at the click from the stored count, so it can already have changed
        // while the old look waits out the delay.
        Clicked += () => (CanShowRequests ? openJoinRequests : openClan)();
        WithGlyph("chevron_right").Named("join_requests").Sized(Side);
    }

    public bool CanShowRequests => requestsCount > 0;

    public void SetRequests(int count, bool canShow)
    {
        // A player who may not see requests gets 0, whatever the count, and so keeps the arrow.
        count = canShow ? Math.Max(0, count) : 0;
        if (count == requestsCount)
            return;

        requestsCount = count;
        // UpdateView reads the field when it runs, so a count that changes again during the delay
        // is drawn at its latest value.
        this.Delay(UpdateDelay, UpdateView);
    }

    private void UpdateView()
    {
        Look = CanShowRequests ? Theme.Danger : Theme.Neutral;
        Text = CanShowRequests ? $"{requestsCount}" : "";
        animationImage.Visible = CanShowRequests;
        WithGlyph(CanShowRequests ? "users" : "chevron_right")
            .TweenSize(new(CanShowRequests ? BadgeWidth : Side, Side), ClanUi.Transition).Eased(Ease.InOutQuad);
    }
}

/// <summary>Sweeps a glare from one height to another every two seconds.</summary>
internal sealed class JoinRequestsGlareController(float from, float to) : Component
{
    private const float Period = 2;
    private const float AnimateTime = 0.3f;

    protected override void OnShown() => Run(Sweeps());

    private IEnumerator<Wait> Sweeps()
    {
        while (true)
        {
            // The wait comes first, so no sweep starts at the moment of showing. Each round then
            // puts the glare back at its start, since the last sweep left it at the end.
            yield return Wait.Seconds(Period);
            Node.At(0, from).TweenPosition(new(0, to), AnimateTime);
        }
    }
}
