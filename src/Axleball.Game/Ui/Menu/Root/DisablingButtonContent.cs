namespace Axleball.Game;

/// <summary>A piece of a button's content that shows only while the button can be used.</summary>
public class DisablingButtonContent : Component
{
    private SoundButton? _button;

    /// <summary>The button it belongs to, found each time it is enabled.</summary>
    protected SoundButton? Button => _button;

    public virtual void OnButtonInteractable(bool isInteractable) => Node.Active = isInteractable;

    // It goes on listening while it is inactive, or it could never come back.
    protected override void OnEnable()
    {
        _button = Node.FindInParents<SoundButton>();
        _button?.OnButtonInteractable -= OnButtonInteractable;
        _button?.OnButtonInteractable += OnButtonInteractable;
    }

    protected override void OnDestroy() => _button?.OnButtonInteractable -= OnButtonInteractable;
}
