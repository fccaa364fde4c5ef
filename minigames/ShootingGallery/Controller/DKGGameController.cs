using System.Collections;
using System.Globalization;
using System.Numerics;
using DuskerGame.Types;
using Tovaro.Minigames;
using Zelk;
using Zelk.Audio;
using Zelk.Physics;
using Zelk.UI;

namespace DuskerGame;

/// <summary>
/// Runs the shooting gallery's game scene. It spawns thrown targets from weighted draw lists (every
/// <see cref="specialTargetRate"/>-th a special one), fires the current weapon at the pointer, moves
/// through the rounds as the score grows, keeps the lives and ends the game at none, storing the high
/// score under the scene's name + "HighScore". It pauses through the time scale and, after game over,
/// restarts on <see cref="confirmButton"/> or leaves on <see cref="pauseButton"/>. Targets, touch zones
/// and buttons reach it by messages to the object tagged "GameController", which it sits on.
/// </summary>
public partial class DKGGameController : Component
{
    /// <summary>A target template and its spawn weight.</summary>
    [Serializable]
    public sealed class Target
    {
        /// <summary>The target template.</summary>
        public Transform? targetObject;

        /// <summary>How many times the template stands in the draw list.</summary>
        public int spawnChance = 1;
    }

    /// <summary>The ordinary targets and their weights (scene).</summary>
    public Target[] targets = [];

    /// <summary>The weighted draw list of ordinary targets, built on the first frame.</summary>
    public Target[] targetsList = [];

    /// <summary>Most live targets at once; taken from the current round.</summary>
    public int maximumTargets;

    /// <summary>Live targets that count.</summary>
    public int targetCount;

    /// <summary>World height at which ordinary throws start.</summary>
    public float spawnHeight = -7f;

    /// <summary>Seconds between two spawns.</summary>
    public float spawnDelay = 1f;

    /// <summary>Time left until the next spawn.</summary>
    public float spawnDelayCount;

    /// <summary>The special targets and their weights (scene).</summary>
    public Target[] specialTargets = [];

    /// <summary>The weighted draw list of special targets.</summary>
    public Target[] specialTargetsList = [];

    /// <summary>Every this many spawns, the spawn is a special target.</summary>
    public int specialTargetRate = 5;

    /// <summary>Spawns since the last special target.</summary>
    public int specialTargetRateCount;

    /// <summary>Scale factor applied to each new target.</summary>
    public float sizeMultiplier = 1f;

    /// <summary>Bound of the horizontal throw speed; taken from the current round.</summary>
    public float throwAngle = 10f;

    /// <summary>Range of the vertical throw speed (x low, y high).</summary>
    public Vector2 throwSpeed = new(12f, 14f);

    /// <summary>Chance of a fast throw.</summary>
    public float fastThrowChance = 0.1f;

    /// <summary>Chance of a throw from the side.</summary>
    public float sideThrowChance = 0.1f;

    /// <summary>Marker placed on the bottom-left screen corner on the first frame (scene).</summary>
    public Transform? leftEdge;

    /// <summary>Marker placed on the bottom-right screen corner on the first frame (scene).</summary>
    public Transform? rightEdge;

    /// <summary>Lives left.</summary>
    public int lives = 9999;

    /// <summary>The lives display; its child "Text" shows the number (scene).</summary>
    public Transform? livesIcon;

    /// <summary>The weapons (scene).</summary>
    public Weapon[] weapons = [];

    /// <summary>Index of the weapon in use.</summary>
    public int currentWeapon;

    /// <summary>The camera; found by the tag "MainCamera" when left empty.</summary>
    public Transform? cameraObject;

    /// <summary>Crosshair of the keyboard aiming mode (scene); removed where the pointer aims.</summary>
    public Transform? crosshair;

    /// <summary>Crosshair speed of the keyboard aiming mode.</summary>
    public float crosshairSpeed = 15f;

    /// <summary>Shooting button of the keyboard aiming mode.</summary>
    public string shootButton = "Fire1";

    /// <summary>Keyboard aiming mode: pointer or keys.</summary>
    public bool usingMouse;

    /// <summary>Where the next shot goes (world, z = 0).</summary>
    public Vector3 aimPosition;

    /// <summary>Base of the hit bonus.</summary>
    public int hitTargetBonus = 10;

    /// <summary>Template of the hit-bonus popup, with a child "Text" (scene).</summary>
    public Transform? bonusEffect;

    /// <summary>Current score.</summary>
    public int score;

    /// <summary>Object whose text shows the score (scene).</summary>
    public Transform? scoreText;

    /// <summary>Appended to the shown score.</summary>
    public string scoreTextSuffix = "$";

    /// <summary>Stored best score.</summary>
    public int highScore;

    /// <summary>Factor of the hit bonus.</summary>
    public int bonusMultiplier = 1;

    /// <summary>Time scale of the running game.</summary>
    public float gameSpeed = 1f;

    /// <summary>The rounds in order (scene).</summary>
    public Level[] levels = [];

    /// <summary>Index of the current round, from 0.</summary>
    public int currentLevel;

    /// <summary>The round caption (scene).</summary>
    public TextElement? LevelText;

    /// <summary>First word of the round caption.</summary>
    public string LevelNamePrefix = "ROUND";

    /// <summary>The in-game screen, with the children "Progress" and "Progress/Text" (scene).</summary>
    public Transform? gameCanvas;

    /// <summary>The pause screen (scene).</summary>
    public Transform? pauseCanvas;

    /// <summary>The game-over screen, with the children "TextScore" and "TextHighScore" (scene).</summary>
    public Transform? gameOverCanvas;

    /// <summary>Set when the game-over routine starts.</summary>
    public bool isGameOver;

    /// <summary>Scene loaded by <see cref="MainMenu"/>.</summary>
    public string mainMenuLevelName = "MainMenu";

    /// <summary>Played when a life is lost (scene).</summary>
    public AudioClip? soundLoseLife;

    /// <summary>Played on a new round (scene).</summary>
    public AudioClip? soundLevelUp;

    /// <summary>Played when the game ends (scene).</summary>
    public AudioClip? soundGameOver;

    /// <summary>Tag of the object whose audio source plays the sounds.</summary>
    public string soundSourceTag = "GameController";

    /// <summary>That object, found on the first frame.</summary>
    public SceneObject? soundSource;

    /// <summary>Engine button that restarts after game over.</summary>
    public string confirmButton = "Submit";

    /// <summary>Engine button that toggles pause, and leaves after game over.</summary>
    public string pauseButton = "Cancel";

    /// <summary>Paused.</summary>
    public bool isPaused;

    /// <summary>
    /// Set once a load, a restart or the leaving box is under way: from then on the pause key does
    /// nothing, since stopping the game's time would freeze the load's delay and the box's opening.
    /// </summary>
    public bool isLeaving;

    /// <summary>Scratch loop counter of this component's loops.</summary>
    public int index;

    /// <summary>Template shown during slow motion (scene).</summary>
    public Transform? slowMotionEffect;

    /// <inheritdoc />
    protected override void OnWake()
    {
        if (pauseCanvas != null)
        {
            pauseCanvas.SceneObject.SetActive(true);
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (IsTouchPlayer() && crosshair != null)
        {
            crosshair.SceneObject.SetActive(false);
            crosshair = null;
        }

        UpdateScore();
        ChangeLives(0);
        gameOverCanvas?.SceneObject.SetActive(false);
        pauseCanvas?.SceneObject.SetActive(false);
        highScore = Prefs.GetInt(Zelk.Scenes.Current + "HighScore", 0);
        targetsList = BuildDrawList(targets, nameof(targets));
        specialTargetsList = BuildDrawList(specialTargets, nameof(specialTargets));
        if (cameraObject == null)
        {
            cameraObject = SceneObject.FindWithTag("MainCamera")?.Transform;
        }

        if (leftEdge != null)
        {
            leftEdge.Position = DKGHelpers.ScreenToWorld(Vector3.Zero);
        }

        if (rightEdge != null)
        {
            rightEdge.Position = DKGHelpers.ScreenToWorld(new Vector3(Device.ScreenWidth, 0f, 0f));
        }

        soundSource = SceneObject.FindWithTag(soundSourceTag);
        spawnDelayCount = spawnDelay;
        Time.TimeScale = gameSpeed;
        Time.FixedDeltaTime = Time.TimeScale * 0.02f;
        UpdateLevel();
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (isGameOver)
        {
            if (Input.GetButtonDown(confirmButton))
            {
                Restart();
            }
            else if (Input.GetButtonDown(pauseButton))
            {
                MainMenu();
            }

            return;
        }

        if (targetCount < maximumTargets)
        {
            if (spawnDelayCount > 0f)
            {
                spawnDelayCount -= Time.DeltaTime;
            }
            else
            {
                spawnDelayCount = spawnDelay;
                specialTargetRateCount++;
                if (specialTargetRateCount < specialTargetRate)
                {
                    SpawnTarget(targetsList);
                }
                else
                {
                    SpawnTarget(specialTargetsList);
                    specialTargetRateCount = 0;
                }
            }
        }

        if (!isLeaving && Input.GetButtonDown(pauseButton))
        {
            if (isPaused)
            {
                Unpause();
            }
            else
            {
                Pause();
            }
        }

        for (index = 0; index < weapons.Length; index++)
        {
            if (weapons[index].rateCount > 0f)
            {
                weapons[index].rateCount -= Time.DeltaTime;
            }
        }
    }

    /// <summary>Adds <paramref name="changeValue"/> to the score, then <see cref="UpdateScore"/>.</summary>
    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        UpdateScore();
    }

    /// <summary>Changes the lives and shows them; a loss shakes the icon and sounds; none left ends the game. Ignored after game over.</summary>
    public void ChangeLives(int changeValue)
    {
        if (isGameOver)
        {
            return;
        }

        lives += changeValue;
        DKGHelpers.SetChildText(livesIcon, "Text", lives.ToString(CultureInfo.InvariantCulture));
        if (changeValue < 0)
        {
            DKGHelpers.PlayAnimation(livesIcon);
            if (soundLoseLife != null && MinigameHelpers.Source(soundSource) is { } source)
            {
                source.Pitch = 1f;
                source.PlayOneShot(soundLoseLife);
            }
        }

        if (lives <= 0)
        {
            StartRoutine(GameOver(1f));
        }
    }

    /// <summary>Adds <paramref name="changeValue"/> to the live targets.</summary>
    public void ChangeTargets(int changeValue) => targetCount += changeValue;

    /// <summary>Fires the current weapon at the pointer, unless it cools down or the game is paused.</summary>
    public void Shoot()
    {
        if ((uint)currentWeapon >= (uint)weapons.Length)
        {
            return;
        }

        var weapon = weapons[currentWeapon];
        if (weapon.rateCount > 0f || Time.DeltaTime <= 0f)
        {
            return;
        }

        weapon.pelletCount = weapon.pelletsPerShot;
        while (weapon.pelletCount > 0)
        {
            weapon.pelletCount--;
            weapon.rateCount = weapon.rateOfFire;
            if (weapon.shotObject == null)
            {
                continue;
            }

            var point = DKGHelpers.ScreenToWorld(Input.MousePosition);
            aimPosition = new Vector3(point.X, point.Y, 0f);
            var offset = new Vector3(Rand.Range(-weapon.shotSpread, weapon.shotSpread), Rand.Range(-weapon.shotSpread, weapon.shotSpread), 0f);
            SceneObject.Instantiate(weapon.shotObject.SceneObject, aimPosition + offset, Quaternion.Identity);
        }

        MinigameHelpers.PlayOnce(soundSource, weapon.soundShot);
    }

    /// <summary>Stops the game's time and shows the pause screen in place of the in-game one; once the game is over there is nothing to pause.</summary>
    public void Pause()
    {
        if (isGameOver)
        {
            return;
        }

        isPaused = true;
        Time.TimeScale = 0f;
        pauseCanvas?.SceneObject.SetActive(true);
        gameCanvas?.SceneObject.SetActive(false);
    }

    /// <summary>Runs the game's time again and shows the in-game screen in place of the pause one.</summary>
    public void Unpause()
    {
        isPaused = false;
        Time.TimeScale = gameSpeed;
        pauseCanvas?.SceneObject.SetActive(false);
        gameCanvas?.SceneObject.SetActive(true);
    }

    /// <summary>Loads this scene again, free.</summary>
    public void Restart() => LoadScene(Zelk.Scenes.Current);

    /// <summary>Loads <see cref="mainMenuLevelName"/>.</summary>
    public void MainMenu() => LoadScene(mainMenuLevelName);

    /// <summary>Advances one round, unless this is the last.</summary>
    public void LevelUp()
    {
        if (currentLevel + 1 >= levels.Length)
        {
            return;
        }

        currentLevel++;
        UpdateLevel();
        LevelUpEffect();
    }

    /// <summary>Shows the score, advances at most one round when its threshold is reached, and fills the progress bar.</summary>
    public void UpdateScore()
    {
        MinigameHelpers.SetText(scoreText, score.ToString(CultureInfo.InvariantCulture) + scoreTextSuffix);
        if (currentLevel + 1 < levels.Length && score >= levels[currentLevel].scoreToNextLevel)
        {
            currentLevel++;
            UpdateLevel();
            LevelUpEffect();
        }

        if (gameCanvas != null && gameCanvas.Find("Progress")?.SceneObject.GetComponent<Image>() is { } progress && levels.Length > 0)
        {
            progress.FillAmount = Progress();
        }
    }

    /// <summary>Shows the round caption and number, plays the caption's animation and takes the round's limits.</summary>
    public void UpdateLevel()
    {
        if (levels.Length == 0)
        {
            return;
        }

        string number = (currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (LevelText != null)
        {
            LevelText.Text = LevelNamePrefix + " " + number;
            DKGHelpers.PlayAnimation(LevelText.Transform);
            DKGHelpers.SetChildText(gameCanvas, "Progress/Text", number);
        }

        maximumTargets = levels[currentLevel].maximumTargets;
        throwAngle = levels[currentLevel].throwAngle;
    }

    /// <summary>Plays the new-round sound.</summary>
    public void LevelUpEffect() => MinigameHelpers.PlayOnce(soundSource, soundLevelUp);

    /// <summary>Throws a target drawn from <paramref name="currentTargetList"/>: from below, or now and then from a side.</summary>
    public void SpawnTarget(Target[] currentTargetList)
    {
        if (currentTargetList.Length == 0 || leftEdge == null || rightEdge == null)
        {
            return;
        }

        var template = currentTargetList[Rand.Range(0, currentTargetList.Length)].targetObject;
        if (template == null)
        {
            return;
        }

        var target = SceneObject.Instantiate(template.SceneObject);
        target.Transform.LocalScale *= sizeMultiplier;
        var body = target.GetComponent<Rigidbody2D>();
        if (Rand.Value < sideThrowChance)
        {
            bool left = Rand.Value <= 0.5f;
            var edge = left ? leftEdge.Position : rightEdge.Position;
            target.Transform.Position = new Vector3(edge.X + (left ? -1f : 1f), edge.Y + 4f, 0f);
            if (body != null)
            {
                body.Velocity = new Vector2(left ? 8f : -8f, 8f);
                body.AngularVelocity = throwAngle * -50f;
            }

            return;
        }

        float x = Rand.Range(leftEdge.Position.X * 1.1f, rightEdge.Position.X) * 0.9f;
        target.Transform.Position = new Vector3(x, spawnHeight, 0f);
        target.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rand.Range(0, 360) * MathF.PI / 180f);
        float vx = Rand.Range(-throwAngle, throwAngle);
        float vy = Rand.Range(throwSpeed.X, throwSpeed.Y);
        if (Rand.Value < fastThrowChance)
        {
            vx += vx < 0f ? -4f : 4f;
            vy *= 1.1f;
        }

        if (body != null)
        {
            body.Velocity = new Vector2(vx, vy);
            body.AngularVelocity = vx * -50f;
        }
    }

    /// <summary>Ends the game: at once no more lives count; after <paramref name="delay"/> seconds the score screen shows and the high score is stored.</summary>
    public IEnumerator GameOver(float delay)
    {
        isGameOver = true;
        yield return new WaitSeconds(delay);
        MinigameHelpers.PlayOnce(soundSource, soundGameOver);
        if (pauseCanvas != null)
        {
            SceneObject.Destroy(pauseCanvas.SceneObject);
        }

        if (gameCanvas != null)
        {
            SceneObject.Destroy(gameCanvas.SceneObject);
        }

        if (gameOverCanvas != null)
        {
            gameOverCanvas.SceneObject.SetActive(true);
            DKGHelpers.SetChildText(gameOverCanvas, "TextScore", "SCORE " + score.ToString(CultureInfo.InvariantCulture));
            if (highScore < score)
            {
                highScore = score;
                Prefs.SetInt(Zelk.Scenes.Current + "HighScore", score);
            }

            DKGHelpers.SetChildText(gameOverCanvas, "TextHighScore", "HIGH SCORE " + highScore.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The fill of the progress bar: the share of the current round's score span reached, 0 to 1.</summary>
    internal float Progress()
    {
        int previous = currentLevel == 0 ? 0 : levels[currentLevel - 1].scoreToNextLevel;
        int span = levels[currentLevel].scoreToNextLevel - previous;
        if (span <= 0)
        {
            return score >= previous ? 1f : 0f;
        }

        return Math.Clamp((float)(score - previous) / span, 0f, 1f);
    }

    /// <summary>Where the pointer is a finger; on the desktop the mouse stands in for touch 0, so it aims the same way.</summary>
    private static bool IsTouchPlayer() =>
        Device.IsMobile || Device.Platform is "IPhonePlayer" or "Android" or "WP8Player" or "Linux";

    /// <summary>A draw list holding each template as often as its weight, in order; an empty one is logged.</summary>
    internal static Target[] BuildDrawList(Target[] weighted, string field)
    {
        var list = new List<Target>();
        foreach (var entry in weighted)
        {
            for (int i = 0; i < entry.spawnChance; i++)
            {
                list.Add(entry);
            }
        }

        if (list.Count == 0)
        {
            Log.Error($"DKGGameController: '{field}' gives no target to draw (its weights add up to 0).");
        }

        return [.. list];
    }

    /// <summary>Loads <paramref name="name"/> at the normal game speed; a name no scene has is logged and the game stays.</summary>
    private static void LoadScene(string name)
    {
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = 0.02f;
        MinigameHelpers.LoadKnownScene(nameof(DKGGameController), name);
    }
}
