namespace VelmorEngine;

public sealed partial class JobManager
{
    /// <summary>How far a job has come. <c>NULL</c> is a job that is known, as a dependency perhaps, but not enabled.</summary>
    public enum EJobState { NULL, WAITING_TO_START, RUNNING, WAITING_TO_FINISH, FINISHED }

    /// <summary>A piece of work that the manager starts, advances and finishes.</summary>
    public interface IJob
    {
        string _pName { get; }

        /// <summary>Begins the work, or answers false to be asked again on the next pass.</summary>
        bool Start();

        void Update();

        bool _pIsFinished { get; }
    }

    /// <summary>Names a manager and decides when its jobs may start.</summary>
    public interface IOwner
    {
        string _pName { get; }

        bool _pCanStartJobs { get; }
    }

    sealed class JobData
    {
        public readonly HashSet<JobData> _dependencies = [];
        public EJobState _state;

        public bool _pHasUnfinishedDependencies
        {
            get
            {
                foreach (JobData dependency in _dependencies)
                {
                    if (dependency._state != EJobState.FINISHED) return true;
                }

                return false;
            }
        }
    }
}
