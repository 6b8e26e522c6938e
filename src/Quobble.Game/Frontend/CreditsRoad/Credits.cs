/*
 * Runs the credits as a small state machine over the sections, in order. A physics step moves the
 * car and the title, then acts on the state: Start puts up the section's title, Spawning sends its
 * names to the crowd one by one, and Finishing waits for the crowd to empty before the next
 * section begins. An index past the last section shows the end sign, after which a countdown
 * leaves for the title screen. Pointer and gamepad both steer through SteerTo.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;

namespace Quobble.Game.Frontend.CreditsRoad;

/// <summary>The credits, section by section: the names walk down the road, and the player drives into them.</summary>
public sealed class Credits : GameComponent
{
    public const int yTop = 120;
    public const int yBottom = -350;
    public const float LowestCar = yBottom + 20;

    /// <summary>
    /// 120 + 80 = 200, the upper limit for the pointer; the gamepad handler keeps its own, 110.
    /// </summary>
    private const float HighestCar = yTop + 80;
    private const float TitleSpeed = 200;
    private const int FramesWithoutSteering = 6;

    private CreditsLayout view = null!;
    private CreditsCrowd crowd = null!;
    private CreditsTable table = null!;
    /// <summary>
    /// Used up as the credits run: SpawnZombie removes a name once it is on the road, and an empty
    /// list ends the section's spawning.
    /// </summary>
    private List<(string Title, List<string> Names)> lists = [];
    private eCreditState state;
    private int index;
    private bool bMoveCredit;
    private float lastSpawn;
    private float endCountdown = 9;
    private int controlFix;

    /// <summary>The car's step in a physics step, before fast-forward.</summary>
    public float moveSpeed { get; init; } = 1;

    /// <summary>1, or 2 while fast-forwarding.</summary>
    public float FF { get; private set; } = 2;
    public int killCount { get; private set; }
    public Node car => view.car;

    /// <summary>The height that the car is heading for, or last headed for.</summary>
    public float moveTarget { get; private set; }
    public bool bMoving { get; private set; }

    public void Move()
    {
        var pointer = GameManager.MainCamera.ScreenToWorld(World.Input.Pointer);
        SteerTo(Math.Clamp(pointer.Y, LowestCar, HighestCar));
    }

    public void SteerTo(float height) => (moveTarget, bMoving) = (height, true);

    public void FastForward()
    {
        // FF starts at 2, so the first call slows the credits to 1.
        FF = FF == 1 ? 2 : 1;
        view.ShowSpeed(FF);
    }

    public void Skip()
    {
        GameManager.StartOver();
        GameManager.Transition(SceneNames.Title);
    }

    /// <summary>Sends the title on its way.</summary>
    public void MoveCredits() => bMoveCredit = true;

    public void AddKill() => view.ShowKills(++killCount);

    /// <summary>The section after the last is the end.</summary>
    internal void BeginSection(int section) => (index, state) = (section, eCreditState.Start);

    protected override void OnCreated()
    {
        (table, lists) = (CreditsTable.Of(Content), CreditsTable.Sections(Content));
        // The view comes first, because car is read from it below.
        view = new CreditsLayout(this);
        view.ShowSpeed(FF);
        crowd = new CreditsCrowd(this, table.Dancer);
        (lastSpawn, moveTarget) = (GameManager.GameTime, car.Y);
    }

    protected override void OnUpdate()
    {
        if (view.PlayArea.State == ControlState.Pressed)
            Move();
        // Whatever press led here must not steer.
        if (controlFix < FramesWithoutSteering)
            (controlFix, bMoving) = (controlFix + 1, false);
        if (ControllerProfiles.GetButtonDown(0, GamepadButton.Start))
            Skip();
    }

    protected override void OnPhysicsStep()
    {
        if (bMoving)
        {
            car.Y = Maths.MoveTowards(car.Y, moveTarget, moveSpeed * FF);
            // The test for arrival relies on MoveTowards ending exactly on the target.
            bMoving = car.Y != moveTarget;
        }

        var slide = TitleSpeed * FF * Clock.DeltaTime;
        // The title slides in and stops at 0; once the section's last walker has passed the
        // middle, it runs on to the right without a stop.
        view.Title.X = bMoveCredit ? view.Title.X + slide : Maths.MoveTowards(view.Title.X, 0, slide);

        if (state == eCreditState.Start)
            SetCreditTitle();
        else if (state == eCreditState.Spawning)
            SpawnZombie();
        else
            Finish();
    }

    private void SetCreditTitle()
    {
        var isEnd = index >= lists.Count;
        var title = isEnd ? "THE END" : lists[index].Title;
        view.ShowTitle(title, behind: Screen.Bounds.Left);
        // With |= the button, once shown, stays shown for the later sections.
        view.skipButton.Shown |= title == table.SkipFrom;
        (bMoveCredit, state) = (false, isEnd ? eCreditState.Finishing : eCreditState.Spawning);
    }

    /// <summary>A name that finds no room on the road stays in the list.</summary>
    private void SpawnZombie()
    {
        var (title, names) = lists[index];
        if (names.Count == 0)
            state = eCreditState.Finishing;
        else if (GameManager.GameTime > lastSpawn + table.Gaps.GetValueOrDefault(title, table.Gap) / FF)
        {
            var pick = Random.Range(0, names.Count);
            // Without a free place lastSpawn stays as it was, so the next physics step tries again
            // with a new pick.
            if (!crowd.TrySend(names[pick], isLast: names.Count == 1))
                return;
            names.RemoveAt(pick);
            lastSpawn = GameManager.GameTime;
        }
    }

    private void Finish()
    {
        // The end sign has no names to wait for, and its countdown is not shortened by FF.
        if (index < lists.Count)
        {
            if (crowd.IsEmpty)
                BeginSection(index + 1);
        }
        else if ((endCountdown -= Clock.DeltaTime) <= 0)
            Skip();
    }
}
