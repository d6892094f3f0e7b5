namespace Axleball.Game;

/// <summary>Which <see cref="CountForm"/> each language puts after a count.</summary>
public static class CountForms
{
    /// <summary>Ends the key of a plural text's form for 2–4, beside the plural text's own key.</summary>
    public const string FewSuffix = "_few";

    public static CountForm Of(LocalizationManager.Languages language, long count)
    {
        var (units, tens) = (Math.Abs(count) % 10, Math.Abs(count) % 100);
        var teen = tens is >= 11 and <= 14;
        return language switch
        {
            LocalizationManager.Languages.Russian when units == 1 && !teen => CountForm.One,
            LocalizationManager.Languages.Polish when count == 1 => CountForm.One,
            _ when HasFew(language) && units is >= 2 and <= 4 && !teen => CountForm.Few,
            _ when HasFew(language) => CountForm.Many,
            _ when count == 1 => CountForm.One,
            _ => CountForm.Many,
        };
    }

    /// <summary>Whether the language has a form of its own for 2–4, which its files may give.</summary>
    public static bool HasFew(LocalizationManager.Languages language) =>
        language is LocalizationManager.Languages.Russian or LocalizationManager.Languages.Polish;
}
