namespace Radudi.Driver;

/// <summary>Start-up on a machine where it may rightly stop at an alert.</summary>
internal static class Launching
{
    private const double Frame = 0.25;

    /// <summary>How the SDK reports a damaged state file before it goes on without.</summary>
    private const string StateFileReport = "SerializationException in YAXU";

    extension(TestGame game)
    {
        /// <summary>Runs an opened game up to its board, its error alert or its question about the account.</summary>
        public bool LaunchesWithoutAlert()
        {
            game.Stage.ExpectsErrors = true;
            game.Stage.RunUntil(
                () => game.Game.IsLaunched || VTGC.Features.Alerts()?.CurrentAlert is ErrorAlert or YesNoAlert,
                frame: Frame);
            game.Run(2 * Frame, Frame);
            game.Stage.ExpectsErrors = false;

            var errors = game.Stage.TakeErrors().FindAll(error => !error.StartsWith(StateFileReport));
            SoakFault.ThrowUnless(errors.Count == 0, () => string.Join('\n', errors));
            return game.Game.IsLaunched;
        }
    }
}
