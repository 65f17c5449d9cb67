/*
 * Runs a challenge between the leader and a rival, from meeting to reward. UpdateChallenge waits
 * for the cooldown and the range, then ShowPVPChallenge stops both leaders and offers the choice.
 * Accepting hands over to TuvMenSpawner.PVPFormation, and declining sends the rival away.
 * PVP_CHALLENGE stays up from the offer until EndPVPChallenge and keeps a second offer from
 * opening. After the fight ShowPVPResult shows a panel, and closing it pays XP_REWARD.
 */
using System.Globalization;
using PVP;

namespace TuvIsland;

public partial class Player
{
    const float CHALLENGE_RANGE = 7.5f;
    const float CHALLENGE_COOLDOWN = 1.5f;
    const float RESULT_DURATION = 2.5f;
    const float RIVAL_TIMER = 240;

    /// <summary>The experience of the fight just won, which is paid when its panel closes.</summary>
    public static int XP_REWARD;

    /// <summary>
    /// Seconds left before the next offer. It starts at 0, so the first offer needs no wait.
    /// </summary>
    float _challengePVPCooldown;

    /// <summary>Every rival team, the one that pays least first.</summary>
    public List<FakePlayerData> _orderedAiGroupData { get; private set; } = [];

    /// <summary>
    /// Callers rely on the panel layer being there; WithdrawPVPPanels does its own null check
    /// because the layer may already be gone.
    /// </summary>
    static ScreenLayerDynamicGroups _pPanels => ScreenLayerDynamicGroups._pInstance!;

    public static void ResetChallengeCooldown() => _instance._challengePVPCooldown = CHALLENGE_COOLDOWN;

    public static void PVPStarted()
    {
        _instance._animator.Play("PVPStart");
        // The formation centres halfway between the two leaders: with x at 0 and 10, it stands at
        // 5. Without a rival the formation is left as it was.
        if (FakePVPLeaderAI.GetTransform() is { } rival)
            SetFormationTransformPos((_instance.Transform.Position + rival.Position) / 2);
        // ShowPVPChallenge switched movement off and AcceptPVPChallenge leaves it off, so it has
        // to come back here.
        ScreenLayerPlayerControl.EnableMovement(true);
    }

    public static void ShowPVPResult(bool resultWin)
    {
        _instance._animator.Play("Idle");
        _pPanels.ShowElement(resultWin ? "PVPWin" : "PVPLose");
        // HidePVPResult pays whatever XP_REWARD holds 2.5 seconds from now, so the reward must be
        // set before then.
        _instance.CallLater(nameof(HidePVPResult), RESULT_DURATION);
    }

    public static void EndPVPChallenge()
    {
        // With no challenge open this does nothing, so a repeated call cannot clear
        // ATTACK_IN_PROGRESS or touch the controls.
        if (!TuvMenSpawner.PVP_CHALLENGE) return;
        TuvMenSpawner.PVP_CHALLENGE = false;
        TuvMenSpawner.ATTACK_IN_PROGRESS = false;
        ScreenLayerPlayerControl.EnableMovement(true);
    }

    public static void SetTextContentByName(string name, string text) => NamedText.Set(name, text);

    public static void SetTextVisibleByName(string name, bool visible) => NamedText.Get(name)?.Enabled = visible;

    public void ResetRandomSpawner() => TuvMenSpawner.SelectSpawner();

    public void ShowPVPChallenge()
    {
        // UpdateChallenge can ask again in the next frame, since the cooldown stays below zero
        // while the panel is open; the flag stops that.
        if (TuvMenSpawner.PVP_CHALLENGE || TuvMenSpawner.GetFakePVPLeaderPlayer() is not { } rival) return;

        TuvMenSpawner.PVP_CHALLENGE = true;
        ScreenLayerPlayerControl.EnableMovement(false);
        // The rival has to wait as well, or it could walk away while the player reads the offer.
        TuvMenSpawner.PauseFakePVPLeaderPlayer();

        SetTextContentByName("GoldChallengeRewardText", "+" + Plain(rival._cashReward));
        SetTextContentByName("XPChallengeRewardText", "+" + Plain(rival._xpReward));
        SetTextContentByName("ChallengeTuvNumText", " " + Plain(TuvMenSpawner.GetPVPGroupSize()));
        SetTextContentByName("ChallengerNameText", rival.GetPlayerName());
        _pPanels.ShowElement("PVPChallenge");

        if (!_pPanels.Bind("AcceptChallengeButton", AcceptPVPChallenge)) Log.Info("Accept Button NOT FOUND");
        if (!_pPanels.Bind("DeclineChallengeButton", DeclinePVPChallenge)) Log.Info("Decline Button NOT FOUND");

        // The invariant culture keeps the numbers the same whatever language the device uses.
        static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
    }

    public void AcceptPVPChallenge()
    {
        if (!TuvMenSpawner.PVP_LEADER_SPAWNED)
        {
            Log.Info("PVP_LEADER_SPAWNED = false");
            return;
        }

        _pPanels.HideElement("PVPChallenge");
        // Restarts the wait, so the next offer comes at least 1.5 seconds of running cooldown
        // later.
        ResetChallengeCooldown();
        TuvMenSpawner.PVPFormation();
    }

    public void DeclinePVPChallenge()
    {
        ResetChallengeCooldown();
        _pPanels.HideElement("PVPChallenge");
        ScreenLayerPlayerControl.EnableMovement(true);
        TuvMenSpawner.RemoveFakePVPLeaderPlayerByWalkingOffScreen();
    }

    public void HidePVPResult()
    {
        // Hides both panels, as the outcome is not remembered here.
        _pPanels.HideElement("PVPWin");
        _pPanels.HideElement("PVPLose");
        ApplyXPReward();
    }

    public void ApplyXPReward()
    {
        if (XP_REWARD <= 0) return;
        CurrencyController.AddXP(XP_REWARD);
        // Cleared once paid: with 40 waiting, the first call adds 40 and a second one returns at
        // the test above.
        XP_REWARD = 0;
    }

    protected override void LateTick()
    {
        // MovementUpdate points the leader along the stick; during an attack this turns it towards
        // the rival instead.
        if (TuvMenSpawner.PVP_ATTACK && FakePVPLeaderAI.GetTransform() is { } rival) Transform.TurnTowards(rival.Position);
    }

    /// <summary>The panels outlive the level, and nobody else would close them.</summary>
    void WithdrawPVPPanels()
    {
        // Comes before the null check, so the controls are given back even when the panel layer no
        // longer exists.
        ScreenLayerPlayerControl.EnableMovement(true);
        if (ScreenLayerDynamicGroups._pInstance.OrNull() is not { } panels) return;

        // These handlers belong to this leader; left bound, the buttons would keep calling it
        // after its level has ended.
        panels.Unbind("AcceptChallengeButton", AcceptPVPChallenge);
        panels.Unbind("DeclineChallengeButton", DeclinePVPChallenge);
        foreach (string panel in (string[])["PVPChallenge", "PVPWin", "PVPLose"]) panels.HideElement(panel);
    }

    void PopulateAiGroupData()
    {
        // A filled list is kept, so the assets are loaded and sorted only once.
        if (_orderedAiGroupData.Count > 0) return;
        _orderedAiGroupData =
            [.. Resources.LoadAll<FakePlayerData>(FakePlayerData.RESOURCE_FOLDER).OrderBy(team => team.Win_Cash_Reward)];
    }

    void UpdateChallenge()
    {
        if (TuvMenSpawner.GetFakePVPLeaderPlayer() is not { } rival || !TuvMenSpawner.PVP_LEADER_SPAWNED) return;

        // The cooldown runs only while both sides have followers, so an empty crowd is never challenged.
        if (TuvMenSpawner.GetGroupSize() == 0 || TuvMenSpawner.GetPVPGroupSize() == 0) return;

        _challengePVPCooldown -= Time.Delta;
        // The offer needs all three: a wait that has run below zero, a living rival, and less than
        // 7.5 units between the leaders.
        if (_challengePVPCooldown < 0 && rival.IsAlive() && Transform.DistanceTo(rival.Transform) < CHALLENGE_RANGE)
            ShowPVPChallenge();
    }
}
