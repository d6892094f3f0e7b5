namespace Axleball.Game;

/// <summary>The driver's head, which notices hits, water and falling out of the arena.</summary>
public class HelmetBehavior : Component, IContactBegin, ISensorBegin, ISensorStay
{
    private const float _killZoneHeight =
        GlobalConstants.DefaultMinWaterLevel - GlobalConstants.LevelHeightInPixels / 2;

    /// <summary>Set for every head as it starts: a ball match goes on whatever happens to the drivers.</summary>
    private bool _immuneHelmet;
    private bool _isHit;

    /// <summary>
    /// The head has gone under once. A head that cannot be hit bobs in and out of the water, and across from one pool
    /// into the next, as its car sinks: the record counts the driver sunk once.
    /// </summary>
    private bool _sunk;
    private BaseScene? _sceneScript;
    private CarBehavior? _car;

    private bool CanBeHit => !_isHit && _sceneScript is { roundOver: false };

    public virtual void KillPlayer()
    {
        if (_immuneHelmet || !CanBeHit || _car is null)
            return;
        _sceneScript?.HelmetHit(_car.GetPlayer(), _car.AIControlled, Node);
        _car.alive = false;
        _isHit = true;
    }

    public void HitWater()
    {
        if (!_sunk)
            UpdateStats(Layers.Water);
        _sunk = true;
        KillPlayer();
    }

    public void UpdateStats(int layer)
    {
        if (_car is not { AIControlled: false } || GameManager.InstanceOrNull is not { } game)
            return;
        switch (layer)
        {
            case Layers.Asteroids:
                game.PlayerData.statistics.killedByMeteor++;
                Debug.Log("updated killed by meteor stat");
                break;
            case Layers.Water:
                game.PlayerData.statistics.killedByWater++;
                Debug.Log("updated killed by water stat");
                break;
            case not Layers.Ufo:
                Debug.LogError("ERROR!: Couldn't update stats", this);
                break;
        }
    }

    public void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Node;
        var isOwnPiece = other.Parent == Node.Parent && other.Tag is not (Tags.Prop or Tags.DetachedPart);
        if (!CanBeHit || isOwnPiece)
            return;
        if (other.Layer is Layers.Asteroids or Layers.Ufo)
            UpdateStats(other.Layer);
        KillPlayer();
    }

    public void OnSensorBegin(Collider other)
    {
        if (CanBeHit && other.Node.Layer == Layers.Water)
            HitWater();
    }

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Layer == Layers.Water && _car is { isWaterVehicle: true })
            KillPlayer();
    }

    protected override void OnStart()
    {
        _car = Node.Parent?.Find<CarBehavior>();
        _sceneScript = Stage.FindNamed(Loader.SCENE_MANAGER_NAME)?.Find<BaseScene>();
        _immuneHelmet = true;
    }

    protected override void OnFrame()
    {
        if (Node.Position.Y < _killZoneHeight)
            KillPlayer();
    }
}
