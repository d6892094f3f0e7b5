/*
 * Follows another component's status reports, copying each to the object's visibility and to its
 * own completion.
 */
namespace Axleball.Game;

/// <summary>Shows an object while another component counts as completed, and completes along with it.</summary>
public sealed class ToggleOnCompleteTutorialComponent : TutorialComponent
{
    public TutorialComponent? ComponentToListen { get; init; }

    public required Node ObjectToToggle { get; init; }

    public override void SetupTutorialComponent()
    {
        if (ComponentToListen is { } other)
        {
            // Removing before adding leaves a single handler after a repeated set-up.
            other.OnTutorialComponentStatusChanged -= OnStatusChanged;
            other.OnTutorialComponentStatusChanged += OnStatusChanged;
        }
        // Hidden whatever the other's present status; only a report that comes after this shows
        // it.
        ObjectToToggle.Active = false;
    }

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening() => ComponentToListen?.OnTutorialComponentStatusChanged -= OnStatusChanged;

    private void OnStatusChanged(bool status)
    {
        ObjectToToggle.Active = status;
        // A false status hides the object but is not reported to the tutorial.
        IsCompleted = status;
    }
}
