/*
 * Runs the fight as a state machine: OnCreated builds the stage, the head, the blockers and the
 * road tentacles and starts the intro, then OnUpdate runs the step of the current state until
 * time, angle or hits end it. ChangeState stamps the start time that Elapsed counts from and calls
 * the matching Begin method. After the intro, Driving, SlowDown and Shooting repeat. OctoHead ends
 * a shoot-out through OctoHeadShotThreeTimes, which wins the level or returns to Driving. The car
 * is released only while driving, and level.PlayerInst is switched between the car and the
 * shooter.
 */
using Quobble.Engine;
using Quobble.Game.Combat.Bosses;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Octopus;

/// <summary>Runs the octopus fight: three rounds, each of dodging halfway round the haven and then stopping to shoot.</summary>
public sealed class OctoManager(LevelManager level, OctopusTable table, PlayerCar playerCar) : GameComponent
{
    private const int Rounds = 3;
    private const int TentaclesInFirstRound = 3;
    private const float FirstGoal = 170;
    private const float HalfTurn = 180;
    /// <summary>
    /// Degrees short of the goal at which braking starts: with the first goal of 170, once the
    /// haven has turned past 165.
    /// </summary>
    private const float NearGoal = 5;
    private const float OnTheRoof = 43;
    private const float RoofDepth = -10;
    private const float BehindCar = 0.1f;
    private const float BridgeShake = 0.8f;

    /// <summary>
    /// Grows by 180 a round, to 350 and then 530, while the haven's angle wraps at 360, so the two
    /// are compared by angle difference and not by size.
    /// </summary>
    private float rotateGoal = FirstGoal;
    private float stateStartTime;
    private float lastAttackTime;
    private Vector2 slowDownFrom;

    public enum eState
    {
        Intro,
        IntroPartTwo,
        Driving,
        SlowDown,
        Shooting,
    }

    public eState state { get; private set; }

    /// <summary>Rounds won so far.</summary>
    public int hits { get; private set; }
    public OctoStage Stage { get; private set; } = null!;
    public TentacleSiege Siege { get; } = new(level, table);
    public OctoHead octoHead { get; private set; } = null!;
    public IReadOnlyList<TentacleRoad> roadTentacles { get; private set; } = [];
    /// <summary>
    /// OnUpdate reads entries 0 and 1 by index, so a third blocker would not keep the head covered.
    /// </summary>
    public IReadOnlyList<TentacleBlocking> BlockTents { get; private set; } = [];
    public PlayerCar Car => playerCar;

    private Player playerFoot => level._Player;
    private float Elapsed => GameManager.GameTime - stateStartTime;

    /// <summary>
    /// The time is stamped before the Begin method runs, so Elapsed is 0 inside it. The two intro
    /// states have no Begin branch here, as BeginIntro itself makes the first change.
    /// </summary>
    public void ChangeState(eState newState)
    {
        (state, stateStartTime) = (newState, GameManager.GameTime);
        if (state == eState.Driving)
            BeginDriving();
        else if (state == eState.SlowDown)
            BeginSlowDown();
        else if (state == eState.Shooting)
            BeginShooting();
    }

    public void OctoHeadShotThreeTimes()
    {
        // Counted before ChangeState, because the next shoot-out sizes its siege by hits. The
        // third win returns here and starts no new round.
        if (++hits == Rounds)
        {
            AudioManager.PlaySoundEffect("boss/beaten");
            level.GameOver(bPlayerWon: true);
            return;
        }
        AudioManager.PlaySoundEffect("boss/octopus-rise");
        Siege.RetractFull();
        Stage.RaiseSideTentacles();
        ChangeState(eState.Driving);
    }

    protected override void OnCreated()
    {
        // The stage comes first, since the head's flash needs its octopus sprite and BeginIntro
        // makes it surface.
        Stage = new OctoStage(Node, table.Scenery);
        var head = Node.Child("Head");
        var box = head.Add(table.Head.Trigger(FightLayers.Targets, 1 << FightLayers.Bullets));
        octoHead = head.Add(new OctoHead(this, box, BossHealth.HitFlash(Stage.octoSprite)));
        // Shuts the box, so that the head takes no bullets before the first shoot-out opens it.
        octoHead.Init();
        BlockTents =
        [
            TentacleBlocking.Spawn(Node, table, mirrored: false),
            TentacleBlocking.Spawn(Node, table, mirrored: true),
        ];
        roadTentacles = [.. SpawnRoadTentacles(left: true), .. SpawnRoadTentacles(left: false)];
        BeginIntro();
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case eState.Intro:
                PlayIntro();
                break;
            case eState.IntroPartTwo:
                FinishIntro();
                break;
            case eState.Driving:
                Drive();
                break;
            case eState.SlowDown:
                PullUp();
                break;
            // A blocker hides its node on its last hit, and the head opens when both have stopped
            // running. The IsExposed check makes this happen once and not on each frame after.
            case eState.Shooting when !octoHead.IsExposed && !BlockTents[0].IsRunning && !BlockTents[1].IsRunning:
                octoHead.IsExposed = true;
                Stage.Stun();
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        // The depth is set again each frame, after the ordinary updates, for as long as the leader
        // walks about near the car.
        if (state is eState.Intro or eState.IntroPartTwo)
            playerFoot.Node.Z = BehindCar;
    }

    /// <summary>
    /// One tentacle for each lane on the given side, so two lanes make four tentacles over both
    /// calls.
    /// </summary>
    private IEnumerable<TentacleRoad> SpawnRoadTentacles(bool left) =>
        table.RoadTentacle.Lanes.Select(lane => TentacleRoad.Spawn(Node, table.RoadTentacle, lane, left));

    private void BeginIntro()
    {
        ChangeState(eState.Intro);
        // Those who walk past the car or stand on it must not push it.
        playerFoot.box.IsTrigger = level._Player2Shootout.box.IsTrigger = true;
        playerFoot.PlaceAt(table.PlayerPos);
        playerFoot.Node.Active = true;
        playerFoot.Hold(true);
        playerCar.Hold(true);
        Stage.Surface();
        After(table.StartDelay2, () => AudioManager.PlaySoundEffect("boss/octopus-rise"));
    }

    /// <summary>The leader walks up to the bridge, and the water under it begins to bulge.</summary>
    private void PlayIntro()
    {
        // The leader keeps walking through the whole of this state, while the delays below decide
        // when it ends.
        WalkLeaderTo(table.PlayerFootPos);
        if (Elapsed < table.StartDelay1)
            return;
        // Runs for StartDelay2 seconds, so the sphere moves by about SphereSpeed times StartDelay2
        // in all.
        Stage.Swell(table.SphereSpeed * Clock.DeltaTime);
        if (Elapsed < table.StartDelay1 + table.StartDelay2)
            return;
        Stage.BreakBridge();
        AudioManager.PlaySoundEffect("drive/explosion");
        GameManager.ScreenShake(BridgeShake);
        ChangeState(eState.IntroPartTwo);
    }

    /// <summary>
    /// Time ends this state, not arrival, so StartDelay3 has to be long enough for the walk back to
    /// PlayerPos.
    /// </summary>
    private void FinishIntro()
    {
        WalkLeaderTo(table.PlayerPos);
        if (Elapsed <= table.StartDelay3)
            return;
        level.Bosses.Announce(eBoss.Octo);
        ChangeState(eState.Driving);
    }

    private void WalkLeaderTo(Vector2 place)
    {
        playerFoot.MoveTarget = place;
        playerFoot.UpdateBaseAnimation();
    }

    private void BeginDriving()
    {
        OctoBossDrivingInfo();
        Stage.Drive();
        playerCar.Hold(false);
        playerCar.MoveControlEnabled = true;
        // Clears the speed left over from the walk before the leader's node is switched off.
        playerFoot.body.Velocity = Vector2.Zero;
        // The second player loses only the box and not the whole node. BeginShooting switches it
        // on again for whoever shoots.
        playerFoot.Node.Active = level._Player2Shootout.box.Enabled = false;
        level.PlayerInst = playerCar;
    }

    private void Drive()
    {
        // Degrees left to the goal. They shrink as the haven turns, and both the braking and the
        // last thrust are judged by them.
        var toGo = Maths.DeltaAngle(Stage.shRotate.Angle, rotateGoal);
        if (toGo < NearGoal)
        {
            // The next goal is set before leaving, ready for the next drive. It steps from the old
            // goal and not from the angle reached, so errors in stopping do not add up.
            rotateGoal += HalfTurn;
            ChangeState(eState.SlowDown);
        }
        else if (toGo > table.StopAttackingDistance && GameManager.GameTime > lastAttackTime + table.AttackTime)
        {
            // Stamped even if Thrust finds no idle tentacle, so that turn is skipped and not made
            // up. It is not reset between rounds, so after a stop longer than AttackTime the first
            // thrust can come at once.
            lastAttackTime = GameManager.GameTime;
            Thrust();
        }
    }

    private void Thrust()
    {
        // The pattern matches only a list with at least one entry, so Pick is not called when all
        // the tentacles are busy.
        if (roadTentacles.Where(tentacle => tentacle.state == TentacleRoad.eState.none).ToList() is [_, ..] idle)
            Random.Pick(idle).Attack();
    }

    private void BeginSlowDown()
    {
        Stage.SlowDown();
        playerCar.Hold(true);
        playerCar.MoveControlEnabled = false;
        // PullUp blends from this fixed point. Blending from the car's current place would
        // compound the easing on each frame.
        slowDownFrom = playerCar.Node.XY;
        AudioManager.PlaySoundEffect("drive/skid");
    }

    /// <summary>The car skids to its place, wherever it was steered.</summary>
    private void PullUp()
    {
        var share = Maths.Clamp01(Elapsed / OctoStage.SpeedChange);
        // Eases out: halfway through the time, 0.5 * (2 - 0.5) puts the car 75 percent of the way.
        // It uses the same SpeedChange as the scenery, so both come to rest together.
        playerCar.PlaceAt(Vector2.Lerp(slowDownFrom, table.PlayerPos, share * (2 - share)));
        // An exact test works here because the clamp gives exactly 1 once the time is up.
        if (share == 1)
            ChangeState(eState.Shooting);
    }

    private void BeginShooting()
    {
        OctoBossShootingInfo();
        Stage.Stop();
        // With two players the second one shoots and the leader stays hidden. Alone, the leader
        // does the shooting from the roof.
        var shooter = level.TwoPlayer() ? level._Player2Shootout : PutLeaderOnRoof();
        level.PlayerInst = shooter;
        shooter.box.Enabled = true;
        shooter.Hold(false);
        shooter.sprite.Show("Up", 0);
        // The head and both blockers are reset within this call. A blocker still hidden at the
        // next OnUpdate would count as beaten.
        octoHead.Init();
        foreach (var tentacle in BlockTents)
            tentacle.Init();
        // Rounds already won make the siege larger: 3, then 4, then 5 tentacles.
        Siege.SpawnShootingTentacles(TentaclesInFirstRound + hits);
        AudioManager.PlaySoundEffect("boss/tentacle-creep");
    }

    private Player PutLeaderOnRoof()
    {
        playerFoot.controlMode = ControlMode.Control_Turret;
        // The car has already reached PlayerPos, so the leader stands 43 above that point in each
        // round.
        playerFoot.PlaceAt(playerCar.Node.XY + new Vector2(0, OnTheRoof));
        playerFoot.Node.Z = RoofDepth;
        playerFoot.Node.Active = true;
        return playerFoot;
    }

    private void OctoBossDrivingInfo() => ShowInfo(driving: true, Content.Bosses.Arrivals[eBoss.Octo].Warning);

    private void OctoBossShootingInfo() => ShowInfo(driving: false, table.BossTextPlayer);

    /// <summary>
    /// Car health and reloading exclude each other: the first shows while driving, the second while
    /// shooting.
    /// </summary>
    private void ShowInfo(bool driving, string warning)
    {
        level.Hud.ShowsCarHealth = driving;
        level.Hud.ShowsReloading = !driving;
        level.Hud.bossText.Text = warning;
        level.Hud.bossText.Hidden = false;
    }
}
