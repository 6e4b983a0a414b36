using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The house consent form: the player allows or refuses adverts; either way the game goes on.</summary>
public sealed class HouseConsentForm : Component
{
    public const string Template = "HouseConsentForm";

    public Action<bool>? Answered { get; set; }

    public void Allow() => Answer(true);

    public void Refuse() => Answer(false);

    private void Answer(bool allowed)
    {
        var answered = Answered;
        Answered = null;
        Node.Destroy();
        answered?.Invoke(allowed);
    }
}
