/*
 * Holds the wording of the training objectives as one ordered list, which TrainingScene hands to
 * the LevelsManager along with the panel and text that display it. An entry carries no key or
 * level number, so its position is all that identifies it. Several entries name controls that
 * TrainingScreens builds, such as Sprint, Trick and the aim slider, so wording and controls have
 * to change together.
 */
namespace Floodlight.Content.Arcade.Training;

/// <summary>The objective texts, by the index that the level table and the objective triggers give.</summary>
static class TrainingObjectives
{
    /// <summary>
    /// Indices run from 0 ("Follow the blue lines") to 24 (the diving keeper). Add new texts at the
    /// end: one inserted at 8 would push "Ball won!" to 9, and a trigger still asking for 8 would
    /// show the wrong line. The list is created once and handed out as the same mutable object, so
    /// a change made by one holder is seen by the others.
    /// </summary>
    public static List<string> All { get; } =
    [
        "Follow the blue lines. Dribble onto the first one and the next will light up.",
        "Keep going: each line lights the next, and the last one opens the small goal.",
        "Dribble through the gold gates. Each one gives you a burst of speed.",
        "Halfway there! Through the last gates and into the gold circle.",
        "A run. After the countdown, steer right and take the ball over the finish line.",
        "A race! After the countdown, hold Sprint and beat the runner to the finish. He sets off when you do.",
        "Dribble round the cones and walk the ball into the net.",
        "Win the ball! Run across to it before the defender can, and carry it to the gold line.",
        "Ball won! Keep it at your feet.",
        "Now pass it into the small goal.",
        "Knock down four blocks. Aim with the slider, then kick. You move on to the next spot after each kick.",
        "A course in two halves. After the countdown, run right: reaching the flag opens the second half.",
        "Knock down four blocks. Aim with Left and Right or by dragging, then kick. You move on to the next spot after each kick.",
        "Pass to your team-mate in front of the goal.",
        "He has it! Now shoot past the keeper.",
        "Aim at the goal with Left and Right, or with the mouse, then kick the ball into the net.",
        "Bend it! Curl the ball round the wall of keepers: banana kick to one side, Curl right to the other.",
        "Curl the ball round the keepers with a banana kick.",
        "Dribble through the two lines of runners to the finish. A touch from a runner costs an attempt.",
        "Time your pass between the moving sleds to reach your team-mate.",
        "Walk the ball across to the gold spot, then press Trick to flick it through the hoop.",
        "Pass into the small goal between the sleds. Switch sides to find a gap.",
        "Three lines of runners this time. Dribble through them all and into the goal.",
        "A keeper on the line and a defender before him both jump as the shot comes. Aim at a gap with the slider, or Left and Right, then kick.",
        "A keeper guards this goal and dives as the ball comes. Aim with the slider, or Left and Right, and kick it past him.",
    ];
}
