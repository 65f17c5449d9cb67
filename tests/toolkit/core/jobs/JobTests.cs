/*
 * Runs a job manager one pass at a time and compares the events it raises, in order, as one line
 * of text. Add registers a job and Pass runs a single update, returning "+name" for a start,
 * "-name" for a finish and "all" once nothing is left. The two other tests put a batch counter and
 * an event with one-shot subscribers through the same event list.
 */
namespace VelmorEngine.Tests;

public class JobTests
{
    /// <summary>
    /// The explicit null matters: a manager built with no arguments at all ignores the jobs
    /// registered with it.
    /// </summary>
    readonly JobManager _manager = new(null);
    readonly List<string> _events = [];

    public JobTests()
    {
        _manager._pOnJobStarted += job => _events.Add("+" + job._pName);
        _manager._pOnJobFinished += job => _events.Add("-" + job._pName);
        _manager._pOnAllJobsFinished += () => _events.Add("all");
    }

    [Fact]
    public void A_manager_made_without_arguments_ignores_its_jobs()
    {
        var placeholder = new JobManager();
        placeholder.RegisterJob(Add("ignored"), enable: true);

        Assert.True(placeholder._pHasAllJobsFinished);
    }

    [Fact]
    public void A_dependent_starts_in_the_same_pass_only_if_it_stands_after_its_dependency()
    {
        // The pass visits jobs in the order they were registered. When early is reached, needed
        // has not finished, so early waits for the next pass; late comes after needed and starts
        // in the same one.
        Job early = Add("early"), needed = Add("needed"), late = Add("late");
        _manager.AddDependency(early, needed);
        _manager.AddDependency(late, needed);

        Assert.Equal("+needed -needed +late -late", Pass());
        Assert.Equal("+early -early all", Pass());
        // The end of all jobs is announced once, not again on each idle pass.
        Assert.Equal("", Pass());
    }

    [Fact]
    public void A_job_that_declines_to_start_is_asked_again()
    {
        Job job = Add("job");
        job.Starts = false;
        Assert.Equal("", Pass());

        job.Starts = true;
        Assert.Equal("+job -job all", Pass());
    }

    [Fact]
    public void A_done_job_waits_without_updates_for_a_dependency_until_that_is_unregistered()
    {
        Job job = Add("job"), neverEnabled = new("never");
        job._pIsFinished = false;
        Pass();
        // The dependency is added after the job has started, so it holds back the finish rather
        // than the start.
        _manager.AddDependency(job, neverEnabled);
        job._pIsFinished = true;

        Assert.Equal("", Pass() + Pass() + Pass());
        // Two updates over four passes: once the job is done, waiting for the dependency costs it
        // no more.
        Assert.Equal(2, job.Updates);
        _manager.UnregisterJob(neverEnabled);
        Assert.Equal("-job all", Pass());
    }

    [Fact]
    public void A_counter_reports_each_batch_once_and_its_one_shots_only_for_their_own_batch()
    {
        var counter = new JobCounter(() => _events.Add("begin"), () => _events.Add("end"));
        // An end without a begin must not push the count below zero, or the next begin would not
        // open a batch.
        counter.EndJob();
        counter.BeginJob();
        counter.BeginJob(() => _events.Add("once"));
        counter.EndJob();
        // One job is still open, so neither the one-shot nor the end callback may have run yet.
        Assert.Equal(["begin"], _events);

        counter.EndJob();
        counter.BeginJob();
        counter.EndJob();
        Assert.Equal(["begin", "once", "end", "begin", "end"], _events);
    }

    [Fact]
    public void A_one_shot_subscriber_added_by_another_waits_for_the_next_raise()
    {
        var raised = new AutoEvent<int>();
        raised._pOnEvent += n => _events.Add($"always{n}");
        // The outer one-shot runs during raise 1 and adds the inner one, which must wait for raise
        // 2. Running it at once would give "once1".
        raised._pOnNextEvent += _ => raised._pOnNextEvent += n => _events.Add($"once{n}");
        for (int n = 1; n <= 3; n++) raised.OnEvent(n);

        Assert.Equal(["always1", "always2", "once2", "always3"], _events);
    }

    Job Add(string name)
    {
        var job = new Job(name);
        _manager.RegisterJob(job, enable: true);
        return job;
    }

    string Pass()
    {
        // Clearing first means that the returned text covers this pass alone.
        _events.Clear();
        _manager.Update();
        return string.Join(' ', _events);
    }

    sealed class Job(string name) : JobManager.IJob
    {
        public bool Starts = true;
        public int Updates;

        public string _pName => name;

        /// <summary>
        /// Finished from the outset, so a job starts and finishes in one pass unless a test says
        /// otherwise.
        /// </summary>
        public bool _pIsFinished { get; set; } = true;

        public bool Start() => Starts;

        public void Update() => Updates++;
    }
}
