namespace Axleball.Game;

/// <summary>A component that takes the frame events from an <see cref="UpdateManagerEventsListener"/> on its node.</summary>
public interface IUpdateEventsListener
{
    void OnUpdate();

    void OnLateUpdate();

    void OnUpdateDeltaTime(float deltaTime);

    void OnLateUpdateDeltaTime(float deltaTime);
}
