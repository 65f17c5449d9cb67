namespace TuvIsland.Content;

/// <summary>The controllers that bring the models to life. Each starts in its state "Idle".</summary>
public static class Animations
{
    /// <summary>"Idle" (by "MoveSpeed" from 0 to 1 and "IsHolding"), "Pick" and "PVPStart".</summary>
    public static AnimatorController Leader => field ??= FarmerAnimations.Leader();

    /// <summary>"Idle" (by "MoveSpeed" from 0 to 6), "Spawn", "PVPStart" and "DeSpawn".</summary>
    public static AnimatorController RivalLeader => field ??= FarmerAnimations.Rival();

    /// <summary>"Idle" (by "MoveSpeed" from 0 to 11), "Spawn", "Attack" and "DeSpawn".</summary>
    public static AnimatorController Tuv => field ??= TuvAnimations.Build();

    /// <summary>"Idle", and every few seconds "Wave".</summary>
    public static AnimatorController QuestGiver => field ??= QuestGiverAnimations.Build();

    /// <summary>"Idle" (by "MoveSpeed" from 0 to 6) and "Death", like the other animals.</summary>
    public static AnimatorController Snake => field ??= SnakeAnimations.Build();

    public static AnimatorController Wolf => field ??= BeastAnimations.Wolf();

    public static AnimatorController Rhino => field ??= BeastAnimations.Rhino();

    /// <summary>Leaves its object alone until the trigger "Splash" makes it hop and twirl on its parent's origin.</summary>
    public static AnimatorController DisplayedItem => field ??= PropAnimations.DisplayedItem();

    /// <summary>Bounces its object on its parent's origin.</summary>
    public static AnimatorController Marker => field ??= PropAnimations.Marker();

    /// <summary>Floats and rocks its object about its parent's origin, tipped up to the camera, as suits a padlock.</summary>
    public static AnimatorController Hover => field ??= PropAnimations.Hover();
}
