using Brothwell.Game.Tutorial;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The pizza line's gate on its guided first plays: while a sequence runs, a station acts only at its own step of
/// the pizza or of the lasagne sequence, and moves the lesson one step on.
/// </summary>
public static class PizzaLesson
{
    public static bool Pass(int pizzaStep, int lasagneStep)
    {
        if (!TutorialRes03.ismainTut || TutorialRes03.Instance is not { } lesson)
        {
            return true;
        }
        if (lesson.tutorialID != pizzaStep && lesson.tutorialID != lasagneStep)
        {
            return false;
        }
        lesson.ShowThisTutorial(lesson.tutorialID + 1);
        return true;
    }

    /// <summary>A topping message is due on this level and waits for a seated customer.</summary>
    public static bool ToppingDue => TutorialRes03.isMainDressing1Tut || TutorialRes03.isMainDressing2Tut;
}
