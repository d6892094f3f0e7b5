namespace Axleball.Game;

/// <summary>Raises the frame as events, for objects that are not components. Delta times are game seconds.</summary>
public sealed class UpdateManager : SingletonBase<UpdateManager>
{
    public static readonly GameEvent OnUpdate = new();
    public static readonly GameEvent OnLateUpdate = new();
    public static readonly GameEvent<float> OnUpdateDeltaTime = new();
    public static readonly GameEvent<float> OnLateUpdateDeltaTime = new();

    protected override void OnFrame()
    {
        OnUpdate.Raise();
        OnUpdateDeltaTime.Raise(Time.Delta);
    }

    protected override void OnLateFrame()
    {
        OnLateUpdate.Raise();
        OnLateUpdateDeltaTime.Raise(Time.Delta);
    }
}
