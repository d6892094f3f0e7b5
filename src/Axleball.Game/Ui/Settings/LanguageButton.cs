namespace Axleball.Game;

/// <summary>Makes the button beside it change the language and build the scene anew in it.</summary>
public sealed class LanguageButton : ButtonAction
{
    public required LocalizationManager.Languages Language { get; init; }

    protected override void OnButtonOnClick()
    {
        LocalizationManager.Instance.ChooseLanguage(Language);
        MenuHandler.KeepScreenInGuidedRun();
        SceneController.Instance.ReloadScene();
    }
}
