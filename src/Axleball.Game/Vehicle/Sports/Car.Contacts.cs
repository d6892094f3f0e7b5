namespace Axleball.Game;

// What a touching ball does: a super shot throws the car off, the nose fires the power shot, the rest flips it.
public sealed partial class Car
{
    private readonly List<(RigidBody Body, Vector2 Force)> ObjectsToFlip = [];
    private readonly List<(RigidBody Body, Vector2 Target)> ObjectsToShoot = [];
    private readonly List<(RigidBody Body, float Cooldown)> FlipCooldowns = [];
    private readonly List<(RigidBody Body, float Cooldown)> ShootCooldowns = [];
    private readonly List<CarTriggerAreas> _touched = [];

    /// <summary>Heard from each of the car's solid shapes at the start, every step and the end of a contact.</summary>
    internal void CheckCollisions(Collider other)
    {
        _touched.Clear();
        foreach (var (cell, area) in TriggerAreas)
            if (cell.IsColliding(other))
                _touched.Add(area);
        if (other.Node.Tag != Tags.Football || other.Body is not { } ball || !_initialised)
            return;

        // A ball without the super shot's state has none to throw the car with.
        if (ball.Node.Find<Ball>() is { SuperShotActive: true })
            ApplyForceToWholeCar(
                SuperShotKnockback * (Body.Position - ball.Position).Normalized(),
                true,
                true,
                ForceMode.Impulse
            );

        if (Skill2Cooldown <= 0)
            foreach (var area in WorldFrontTriggers)
            {
                if (!_touched.Contains(area))
                    continue;
                if (Skill2.CanUseSkill(Skill2Data!))
                {
                    Skill2.OnObjectInteraction(Skill2Data!, ball);
                    OnSkill2.Raise(this, Player);
                    Skill2Cooldown = PowerShotCooldown;
                }
                return;
            }

        if (FirstTouched(WorldMiddleTriggers))
            Flip(ball);
        if (FirstTouched(WorldBackTriggers))
            Flip(ball);
    }

    /// <summary>Queues a body to flip. Nothing reads the queue yet.</summary>
    public void FlipObject(RigidBody flip, Vector2 force) =>
        Enqueue(ObjectsToFlip, FlipCooldowns, flip, force, QueueCooldown);

    /// <summary>Queues a body to shoot. Nothing reads the queue yet.</summary>
    public void PowerShot(RigidBody objectToShoot, Vector2 target) =>
        Enqueue(ObjectsToShoot, ShootCooldowns, objectToShoot, target, QueueCooldown);

    private static void Enqueue(
        List<(RigidBody Body, Vector2 Vector)> queue,
        List<(RigidBody Body, float Cooldown)> cooldowns,
        RigidBody body,
        Vector2 vector,
        float cooldown
    )
    {
        if (cooldowns.Exists(entry => entry.Body == body))
            return;
        for (var i = queue.Count - 1; i >= 0; i--)
            if (!queue[i].Body.Exists() || queue[i].Body == body)
                queue.RemoveAt(i);
        queue.Add((body, vector));
        cooldowns.Add((body, cooldown));
    }

    private bool FirstTouched(List<CarTriggerAreas> areas)
    {
        foreach (var area in areas)
            if (_touched.Contains(area))
                return true;
        return false;
    }

    private void Flip(RigidBody flipThis)
    {
        var direction = PowerSoccerCarData.BallFlipForceDirection;
        flipThis.Velocity = Vector2.Zero;
        flipThis.AddImpulse(
            PowerSoccerCarData.BallFlipForce * new Vector2(FaceRight ? direction.X : -direction.X, direction.Y)
        );
    }

    /// <summary>Marks the first of the targets and aims there. Nothing calls it yet.</summary>
    private Vector2 GetPowerShotTargetPosition(List<Vector2> possibleTargets)
    {
        SportsEventManager.AddSportsEvent(SportsPracticeEvents.DrawTargetMarker, possibleTargets[0]);
        return possibleTargets[0];
    }

    private void UpdateTimers()
    {
        Skill1Cooldown -= Time.Delta;
        Skill2Cooldown -= Time.Delta;
    }
}
