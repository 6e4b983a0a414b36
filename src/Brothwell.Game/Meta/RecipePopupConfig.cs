using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The recipe card: picture, name, what goes in and how it is made.</summary>
public sealed class RecipePopupConfig : Component
{
    public Image? recpImg;
    public Text? titleTxt, ingrediantsTxt, methodTxt;
    public RecipeInfo? myinfo;
    public Button? shareBtn;

    protected override void Awake() => shareBtn?.AddListener(ShareBtnPressed);

    protected override void OnEnable()
    {
        if (myinfo is null)
        {
            return;
        }
        // A recipe with no picture keeps the one shown before.
        if (myinfo.myImg is { } picture && recpImg is not null)
        {
            recpImg.Picture = picture;
        }
        titleTxt?.Show(myinfo.name);
        ingrediantsTxt?.Show(Bullets(myinfo.ingrediants));
        methodTxt?.Show(Bullets(myinfo.methodSteps));
    }

    public static string Bullets(IEnumerable<string> lines) => string.Join("\n", lines.Select(line => "• " + line));

    public void ShareBtnPressed() => RecipeSystem.instance?.Share(0.1f);

    public void CloseRecipePopup() => RecipeSystem.instance?.CloseRecipePopup();
}
