/*
 * Builds one row per configured purpose and closes the popup with the rows' answers, keyed by
 * purpose id. Init must run first, since it fills the row list that AcceptAll and ValidateChoices
 * read. The rows hold the choices; nothing is tracked here.
 */
namespace Vantorra.Game.Online;

/// <summary>The list of purposes, those that the player may refuse first.</summary>
public sealed class MainPage : AbstractPage
{
    const int NoAnswer = -1;

    /// <summary>Time to see the switches go on.</summary>
    const float AcceptAllSeconds = 0.3f;

    public ContentSizeManager Content = null!;
    public Template purposeTemplate = null!;
    public SceneObject BotHolder = null!;
    public SceneObject BotHolderLat = null!;

    readonly List<PurposeBehaviour> _purposeBehaviours = [];

    public override void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        base.Init(mainBehaviour, data);
        var answers = data as Dictionary<string, int> ?? [];
        // False sorts before true, which puts the optional purposes first.
        foreach (var purpose in GdprConfig.StaticConfig.Purposes.OrderBy(purpose => purpose.Mandatory)
            .ThenBy(purpose => purpose.Id, StringComparer.Ordinal))
        {
            var row = SceneObject.Instantiate(purposeTemplate, Content.Transform).Require<PurposeBehaviour>();
            // Without a stored answer the row gets -1 and, like a stored 0, starts switched off
            // unless the purpose is mandatory.
            row.Init(this, purpose, answers.GetValueOrDefault(purpose.Id, NoAnswer));
            GdprConfig.ApplyFont(row.PurposeTexts);
            _purposeBehaviours.Add(row);
        }

        BotHolder.SetActive(!IsLat);
        BotHolderLat.SetActive(IsLat);
    }

    public void AcceptAll()
    {
        foreach (var row in _purposeBehaviours)
            row.SetToggle(true);
        // The answers are read before the wait, so a switch flipped during the delay does not
        // change them.
        MainBehaviour.StartRoutine(CloseShortly(Answers()));
    }

    public void ValidateChoices() => MainBehaviour.ClosePopup(Answers());

    Dictionary<string, int> Answers() => _purposeBehaviours.ToDictionary(row => row.Id, row => row.GetConsent());

    IEnumerator CloseShortly(Dictionary<string, int> answers)
    {
        yield return Wait.RealSeconds(AcceptAllSeconds);
        MainBehaviour.ClosePopup(answers);
    }
}
