namespace Quillmoor.Game.Tests;

internal static class TutorialClaimLog
{
    extension(Player player)
    {
        /// <summary>The tutorial quests that the game has asked to complete since its launch, in order.</summary>
        public IEnumerable<int> TutorialClaims => player.Network.Sent.OfType<ServiceRequest.Event>()
            .Where(request => request.Key == "completeQuest")
            .Select(request => Convert.ToInt32(request.Attributes["questId"]))
            .Where(quest => quest / 100 == 400);
    }
}
