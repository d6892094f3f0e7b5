namespace Axleball.Game;

/// <summary>The camera that draws every canvas that names no other, over whatever the scene's cameras drew.</summary>
public sealed class UICamera : SingletonBase<UICamera>
{
    public Camera GetUICamera() => Node.Get<Camera>();

    public override void Check(Findings findings) => findings.RequireSibling<Camera>();

    protected override void OnAwake() => UiSystem.Current.DefaultCamera = GetUICamera();
}
