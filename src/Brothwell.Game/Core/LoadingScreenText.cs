/*
 * Shows a randomly drawn tip in thisText and draws another every two seconds for as long as the
 * routine runs. Awake blanks the text first, Start launches the routine, and each turn takes its
 * text from GetScreenText.
 */
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>A loading tip that changes every two seconds.</summary>
public sealed class LoadingScreenText : Component
{
    public Text? thisText;

    public List<string> loadingText =
    [
        "Help Odile to grow her restaurant empire and become a super chef in this cooking Game.",
        "Use Non Sticky Pan Booster so your food never burn.",
        "Use Cupcake or Candy Booster So you can serve your customers easyly",
        "In Tight Situations you can use Gems To Continues serving customers",
        "Watch Ads For Free Gems or Coins so you can ",
        "People love food and strive for excellent cooking services now take charge of your dream restaurant.",
    ];

    protected override void Awake()
    {
        if (thisText is not null)
        {
            thisText.Content = " ";
        }
    }

    protected override void Start() => StartRoutine(Cycle(), "tips");

    private IEnumerable<Wait?> Cycle()
    {
        while (true)
        {
            // Tested on each turn, so a text assigned after the start is picked up at the next
            // change.
            if (thisText is not null)
            {
                thisText.Content = GetScreenText();
            }
            yield return Wait.Seconds(2f);
        }
    }

    public string GetScreenText()
    {
        // Each draw is independent of the last, so the same tip can come up twice in a row.
        var index = Rng.Range(0, loadingText.Count);
        // The six tips listed above have indexes 0 to 5. In a longer list an index of 6 or more
        // gives a single space, so the bound and the list belong together.
        return index <= 5 ? loadingText[index] : " ";
    }
}
