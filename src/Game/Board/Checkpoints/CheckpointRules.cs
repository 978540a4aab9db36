namespace Radudi.Game.Board;

/// <summary>Whether a checkpoint of the running event is reached or paid, and the claim that pays it.</summary>
public static class CheckpointRules
{
    extension(CheckpointData checkpoint)
    {
        public bool IsCompleted => MinerShop.MaxEventLevelMiner >= checkpoint.Level - 1;

        public bool IsTaken => checkpoint.IsCompleted && Saves.Get.GetBoolean(checkpoint.GotKey);

        public bool IsClaimable => checkpoint.IsCompleted && !checkpoint.IsTaken;

        private string GotKey => S.EventCheckpointGot + checkpoint.Id;

        /// <summary>Marks and pays in one step, so that the crystals can be neither lost nor had twice.</summary>
        public bool TryClaim()
        {
            if (!checkpoint.IsClaimable)
                return false;

            Saves.Get.PutBoolean(checkpoint.GotKey, true);
            CrystalController.Get.Add(checkpoint.Crystals);
            Saves.Get.SaveNow();
            return true;
        }

        /// <summary>Drops the mark of an earlier event, which shows in the record being below the checkpoint.</summary>
        public void ForgetOldClaim()
        {
            if (!checkpoint.IsCompleted && Saves.Get.GetBoolean(checkpoint.GotKey))
                Saves.Get.PutBoolean(checkpoint.GotKey, false);
        }
    }
}
