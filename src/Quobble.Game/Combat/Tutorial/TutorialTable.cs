/*
 * Holds the tutorial's hints and shooting targets, read from one YAML table through Of, by
 * LessonHints for the texts and by TravelLesson for the targets.
 */
using Quobble.Engine.Assets;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Tutorial;

public sealed record TutorialTable
{
    public required Lesson Shoot { get; init; }
    public required Lesson ShootAgain { get; init; }
    public required Lesson LastBullet { get; init; }
    public required Lesson OutOfAmmo { get; init; }
    public required Lesson Move { get; init; }
    public required Lesson MoveAndShoot { get; init; }
    /// <summary>
    /// TravelLesson places five dummies of this type, but one obstacle of ZombieTarget.
    /// </summary>
    public required ObstacleType Target { get; init; }
    public required ObstacleType ZombieTarget { get; init; }

    public static TutorialTable Of(ContentFolder content) => content.Table<TutorialTable>("data/fights/tutorial.yaml");
}
