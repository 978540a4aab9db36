/*
 * Serves both the kicked and the disbanded view, which differ in the picture and text keys passed
 * in. UpdateView reads the lost clan and the player responsible from the state, and has to run
 * before the view has a name, icon or sentence to show.
 */
namespace Radudi.Framework.Clans;

/// <summary>Tells the player which clan they have lost, and through whom.</summary>
internal sealed class NoClanViewsContainer : Node
{
    private readonly ClanCore core;
    private readonly string sentenceKey;
    private readonly Label sentence = Ui.Paragraph(Theme.Quiet);
    private readonly Label clanName = Ui.Text(Theme.Heading);
    private readonly PredefinedIconView clanIcon = new(128);

    /// <param name="sentenceKey">Its text takes the name of who did it.</param>
    public NoClanViewsContainer(ClanCore core, string sprite, string titleKey, string sentenceKey)
    {
        this.core = core;
        this.sentenceKey = sentenceKey;
        this.AsStandingView(
            Ui.Image(sprite, StandingView.PictureSize),
            Ui.Paragraph(titleKey, Theme.Title),
            sentence,
            StandingView.ClanLine(clanIcon, clanName));
    }

    public void UpdateView()
    {
        var state = core.State;
        clanName.Text = state.ClanTitle ?? "";
        clanIcon.SetIcon(state.ClanIcon, core.Settings.Configuration.ClanIcons);
        // The cached profile fills the sentence right away; the fetched one then replaces it
        // through the same method. If the fetch fails, the failure is logged and the cached text
        // stays.
        ShowKicker(state.ProfileCache.GetCachedPlayer(state.KickerId ?? ""));
        state.ProfileCache.GetPlayerAsync(
            state.KickerId, ShowKicker, ClanUi.LogFailure("SetDataToNoClanViews"));
    }

    private void ShowKicker(IPlayerProfile kicker) =>
        sentence.Text = Ui.Term(sentenceKey, kicker.IsLocal ? Ui.Term("CLANS_YOU") : kicker.DisplayName());
}
