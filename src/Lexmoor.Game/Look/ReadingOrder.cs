namespace Lexmoor.Game;

/// <summary>Makes the layout or switch that it is attached to run the way the current language is read.</summary>
public sealed class ReadingOrder : Component
{
    protected override void OnEnable()
    {
        Follow();
        Localization.OnLanguageCodeChangeEvent += Follow;
    }

    protected override void OnDisable() => Localization.OnLanguageCodeChangeEvent -= Follow;

    void Follow() => ((IMirrorable)Node).RightToLeft = Localization.IsArabic;
}
