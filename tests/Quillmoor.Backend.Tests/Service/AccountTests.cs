/*
 * Tests sign-in, linking, passwords, resets, deletion and damaged saves through hunters connected
 * to a TestWorld, whose save is a file on disk. xUnit creates the class anew for each test case,
 * so no world is shared between them. Restart comes between setting up an account or damaging the
 * save and connecting again, so that what follows depends on what was stored.
 */
using System.Text.Json;

namespace Quillmoor.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private static readonly ServiceRequest Guest = new ServiceRequest.DeviceAuthentication("Guest");

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheTokenAndTheInstallIdEachLeadBackToTheAccountAndAreStoredOnlyAsHashes()
    {
        var id = world.Veteran(account => account.Coins(777)).State.Id;
        world.Restart();
        var hunter = world.Connect();
        // The stored token signs in on connecting, before any request is sent. With a forged one
        // the same list holds null, and loading is refused until the guest sign-in.
        Assert.Equal([id], hunter.SignIns);
        Assert.Equal(777, hunter.Load().GetInt("gold"));
        // Case is ignored so that the token would be found in any casing.
        Assert.DoesNotContain(hunter.Client.AuthToken!, world.Snapshot(), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(File.ReadAllText(Path.Combine(world.Folder, "phone", "install-id")), world.Snapshot());

        hunter.Client.AuthToken = "forged";
        hunter.Client.Shutdown();
        File.WriteAllText(Path.Combine(world.Folder, "phone", "install-id"), "garbled");
        hunter = world.Connect();
        Assert.Equal([null], hunter.SignIns);
        hunter.IsRefused("NotAuthenticated", "loadUserData");
        Assert.Equal(id, hunter.Succeeds(Guest).GetString("userId"));
        // A guest on another device must get an account of its own, or the check above would prove
        // little.
        Assert.NotEqual(id, world.Connect("other").Succeeds(Guest).GetString("userId"));
    }

    [Fact]
    public void LinkingKeepsProgressAndASignInElsewhereEndsTheSession()
    {
        var proof = world.Platform.IssueProof(new ExternalIdentity("GY1", "Ada <b>"));
        var link = new ServiceRequest.GooglePlayConnect(proof, "", "", SyncDisplayName: true);
        var hunter = world.Veteran(account => account.Coins(777));
        var terminations = 0;
        hunter.Client.SessionTerminated += () => terminations++;
        // The altered proof is tried first, so the success that follows also shows that the
        // refusal left the session usable.
        hunter.IsRefused("NotAuthenticated", link with { Code = proof.Replace("GY1", "GY2") });
        hunter.Succeeds(link);
        world.Veteran(device: "stranger").IsRefused("AccountAlreadyLinked", link);

        var tablet = world.Connect("tablet");
        // The request that linked the account on the first device signs in to it here: the 777
        // coins arrive, and the angle brackets are gone from the name.
        tablet.Succeeds(link);
        Assert.Equal((777, "Ada b"), (tablet.State.Coins, tablet.State.DisplayName));
        hunter.IsRefused("NotAuthenticated", "loadUserData");
        Assert.Equal(1, terminations);
    }

    [Fact]
    public void UserNamesNeedTheirPassword()
    {
        var hunter = world.Connect();
        var id = hunter.Succeeds(new ServiceRequest.Registration("ada", "first secret", "Ada")).GetString("userId");
        // "ADA" clashes with "ada", so user names are compared without regard to case.
        hunter.IsRefused("USERNAME", new ServiceRequest.Registration("ADA", "another", "Ada"));
        hunter.Succeeds(new ServiceRequest.ChangeUserDetails(NewPassword: "second secret"));

        var other = world.Connect("other");
        other.IsRefused("DETAILS", new ServiceRequest.Authentication("ada", "first secret"));
        Assert.Equal(id, other.Succeeds(new ServiceRequest.Authentication("ada", "second secret")).GetString("userId"));
        // Both of ada's passwords contain this word, so one search covers the old and the new.
        Assert.DoesNotContain("secret", world.Snapshot());
    }

    /// <summary>
    /// Types 1 and 2 resume at tutorial step 19 and type 0 at step 0; only type 2 leaves mice in
    /// the account.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 19, false)]
    [InlineData(2, 19, true)]
    public void AResetStartsOverUnderTheSameSignIn(int type, int step, bool hasEverything)
    {
        using var developing = new TestWorld(forDevelopment: true);
        // Gives the reset something to remove: finished quests and a trap already placed.
        var hunter = developing.Veteran(account => account.CompleteMission(0).DeployTrap(0, 0, 11, 9, Hunter.Home, TimeSpan.FromHours(1)));
        hunter.Succeeds("deleteCurrentUser", new() { ["index"] = type });
        Assert.Empty(hunter.Pushes);

        var state = hunter.State;
        Assert.Equal((step, hasEverything, 0, 0), (state.TutorialStep("first"), state.Mice.Count > 0, state.Xp, state.PlacedTraps.Count));
        Assert.Empty(hunter.Load().GetIntList("completeQuests")!);
        Assert.Empty(hunter.Succeeds("getRecentCatchLogs").GetTreeList("logs")!);
    }

    [Fact]
    public void ADeletedAccountIsGoneWithItsToken()
    {
        world.Veteran().Succeeds("deleteCurrentUser");
        var hunter = world.Connect();
        Assert.Equal([null], hunter.SignIns);
        // The guest sign-in from the same device makes a new player, so the install id no longer
        // leads to the deleted account either.
        Assert.True(hunter.Succeeds(Guest).GetBool("newPlayer"));
    }

    /// <summary>
    /// One case damages the first 4096 bytes, the other the 20,000 after them, for which the save
    /// must be at least 24,096 bytes long.
    /// </summary>
    [Theory]
    [InlineData(0, 4096)]
    [InlineData(4096, 20000)]
    public void ADamagedSaveIsReportedAndLeftAsItIs(int from, int length)
    {
        world.Veteran();
        byte[] damaged = [];
        world.Restart(whileClosed: () =>
        {
            damaged = File.ReadAllBytes(world.SavePath);
            // The fixed seed gives the same damage on every run.
            new Random(1).NextBytes(damaged.AsSpan(from, length));
            File.WriteAllBytes(world.SavePath, damaged);
        });

        Assert.Contains(world.SavePath, world.Connect().Send(Guest).Errors!.GetString("StorageError"));
        // Equal bytes show that the failed sign-in wrote nothing over the damaged save.
        Assert.Equal(damaged, File.ReadAllBytes(world.SavePath));
    }

    [Fact]
    public void AFlippedBitInTheSaveIsReportedOrHarmless()
    {
        var expected = JsonSerializer.Serialize(world.Veteran(account => account.AllMice()).Client.Account);
        var good = File.ReadAllBytes(world.SavePath);
        // Zero bytes are passed over, so that the 300 picks do not land on empty stretches of the
        // file.
        var used = Enumerable.Range(0, good.Length).Where(index => good[index] != 0).ToArray();
        var random = new Random(1);

        Assert.All(random.GetItems(used, 300), index =>
        {
            // Starts from the good save each time, so the flips do not pile up and exactly one bit
            // is wrong.
            byte[] damaged = [.. good];
            damaged[index] ^= (byte)(1 << random.Next(8));
            world.Restart(whileClosed: () => File.WriteAllBytes(world.SavePath, damaged));

            var hunter = world.Connect();
            // Two outcomes pass: an error that names the save and leaves it untouched, or an
            // account identical to the one before. A silently changed account fails.
            if (hunter.Send(Guest).Errors is { } errors)
            {
                Assert.Contains(world.SavePath, errors.GetString("StorageError"));
                Assert.Equal(damaged, File.ReadAllBytes(world.SavePath));
            }
            else
            {
                Assert.Equal(expected, JsonSerializer.Serialize(hunter.Client.Account));
            }
        });
    }
}
