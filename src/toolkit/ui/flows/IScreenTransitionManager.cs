namespace VelmorEngine;

/// <summary>How an exiting screen holds its flow's transition open.</summary>
public interface IScreenTransitionManager
{
    void BeginExitScreenJob();

    void EndExitScreenJob();

    void BeginBlockNextScreenJob();

    void EndBlockNextScreenJob();
}
