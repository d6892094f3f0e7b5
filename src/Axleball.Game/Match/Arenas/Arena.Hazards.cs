namespace Axleball.Game;

// The sudden death of a match without a ball.
public sealed partial class Arena
{
    private const float AlarmVolume = 0.5f;

    public SuddenDeathType[] suddenDeathTypes = [SuddenDeathType.Water];
    public SuddenDeathDelay[] suddenDeathDelays = [];

    /// <summary>Starts the countdown from <see cref="suddenDeathTime"/>, not from the game's usual time.</summary>
    public bool overrideSuddenDeathTime;
    public float suddenDeathTime = 10;

    private readonly List<SuddenDeathType> _activeSuddenDeaths = [];
    private List<ISuddenDeath> _suddenDeaths = [];
    private bool _suddenDeathAlarmPlayed;

    /// <summary>Lets loose the hazards that are due, and returns their kinds.</summary>
    /// <param name="suddenDeathTimer">Seconds left, which go on below zero.</param>
    public List<SuddenDeathType> TryActivateSuddenDeath(float suddenDeathTimer)
    {
        List<SuddenDeathType> due = [];
        foreach (var kind in suddenDeathTypes)
        {
            if (_activeSuddenDeaths.Contains(kind) || suddenDeathTimer + DelayOf(kind) > 0)
                continue;
            if (!_suddenDeathAlarmPlayed)
                AudioManager.Instance.FXPlayOneShot("alarm3", AlarmVolume, 1, 0, playInMenu: false);
            _suddenDeathAlarmPlayed = true;
            ActivateSuddenDeath(kind);
            due.Add(kind);
        }
        return due;
    }

    public void ActivateSuddenDeath(SuddenDeathType type)
    {
        if (_suddenDeaths.Count == 0)
            return;
        Debug.Log("Activate sudden death");
        _suddenDeaths.Find(hazard => hazard.GetSuddenDeathType() == type)?.Invoke();
        _activeSuddenDeaths.Add(type);
    }

    public void RetractSuddenDeath(bool fastRetract) => EndHazards(hazard => hazard.Retract(fastRetract));

    public void StopSuddenDeath() => EndHazards(hazard => hazard.Stop());

    public void ResetSuddenDeath() => EndHazards(hazard => hazard.Reset());

    private float DelayOf(SuddenDeathType kind)
    {
        foreach (var entry in suddenDeathDelays)
            if (entry.suddenDeathType == kind)
                return entry.delay;
        return 0;
    }

    private void EndHazards(Action<ISuddenDeath> end)
    {
        _suddenDeaths.ForEach(end);
        _activeSuddenDeaths.Clear();
    }

    /// <summary>Seconds by which one kind of hazard comes after the end of the countdown.</summary>
    public readonly record struct SuddenDeathDelay(SuddenDeathType suddenDeathType, float delay);
}
