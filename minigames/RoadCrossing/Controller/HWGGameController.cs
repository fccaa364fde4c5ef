using System.Collections;
using System.Globalization;
using System.Numerics;
using Hopway.Types;
using Tovaro.Minigames;
using Zelk;
using Zelk.Audio;
using Zelk.UI;

namespace Hopway;

/// <summary>
/// Runs the road-crossing game's scene. It lays lanes from a weighted draw list ahead of the camera
/// (with items on them), shows the stored character, reads swipes, follows the character with the
/// camera and creeps the death line forward. It keeps the score (times the multiplier), levels up
/// every <see cref="levelUpEveryCoins"/> raw points, brings a lost character back while lives are
/// left and runs the timed power-ups. The game opens paused on its start screen; at the end the
/// score is added to the game's purse <see cref="coinsPlayerPrefs"/> and the best score is stored
/// under the scene's name + "_HighScore". Characters, lanes and blocks reach it by messages to the
/// object tagged "GameController", which it sits on.
/// </summary>
public partial class HWGGameController : Component
{
    /// <summary>One character object per selectable character, in the shop's order (scene).</summary>
    public Transform?[] playerObjects = [];

    /// <summary>Index of the active character.</summary>
    public int currentPlayer;

    /// <summary>Lives left.</summary>
    public int lives = 1;

    /// <summary>Object whose text shows the lives (scene).</summary>
    public Transform? livesText;

    /// <summary>Seconds before a lost character returns.</summary>
    public float respawnTime = 1.2f;

    /// <summary>A stand-by character shown while the real one is gone (scene).</summary>
    public Transform? respawnObject;

    /// <summary>Where a returning character is placed; one value for every controller.</summary>
    public static Vector3 targetPosition;

    /// <summary>The camera holder; found by the tag "MainCamera" when empty.</summary>
    public Transform? cameraObject;

    /// <summary>The on-screen move buttons (scene).</summary>
    public Transform? moveButtonsObject;

    /// <summary>Swipes move the character (scene).</summary>
    public bool swipeControls;

    /// <summary>Screen position where the current swipe began.</summary>
    public Vector3 swipeStart;

    /// <summary>Screen position the current swipe has reached.</summary>
    public Vector3 swipeEnd;

    /// <summary>Smallest movement, in screen pixels per axis, that counts as a swipe.</summary>
    public float swipeDistance = 10f;

    /// <summary>Seconds a swipe may take.</summary>
    public float swipeTimeout = 1f;

    /// <summary>Time left for the current swipe.</summary>
    public float swipeTimeoutCount;

    /// <summary>The power-ups (scene).</summary>
    public Powerup[] powerups = [];

    /// <summary>Lane kinds and their weights (scene).</summary>
    public Lane[] lanes = [];

    /// <summary>Weighted draw list of lanes, built on the first frame.</summary>
    public Lane[] lanesList = [];

    /// <summary>Item kinds and their weights (scene).</summary>
    public ObjectDrop[] objectDrops = [];

    /// <summary>Weighted draw list of item templates.</summary>
    public Transform?[] objectDropList = [];

    /// <summary>Items follow the list in order instead of at random.</summary>
    public bool dropInSequence = true;

    /// <summary>Index of the last item placed.</summary>
    public int currentDrop = -1;

    /// <summary>Items land up to this many units to either side of a lane's centre.</summary>
    public int objectDropOffset = 4;

    /// <summary>Lanes made at the start, and the distance ahead of the camera kept filled.</summary>
    public int precreateLanes = 20;

    /// <summary>x of the next lane.</summary>
    public float nextLanePosition = 1f;

    /// <summary>Collected points.</summary>
    public int score;

    /// <summary>Object whose text shows the score (scene).</summary>
    public Transform? scoreText;

    /// <summary>The stored best score.</summary>
    public int highScore;

    /// <summary>Factor applied to every score change.</summary>
    public int scoreMultiplier = 1;

    /// <summary>Preference key of the game's coin purse.</summary>
    public string coinsPlayerPrefs = "Coins";

    /// <summary>Time scale of the running game.</summary>
    public float gameSpeed = 1f;

    /// <summary>Raw points between two level-ups.</summary>
    public int levelUpEveryCoins = 5;

    /// <summary>Raw points since the last level-up.</summary>
    public int increaseCount;

    /// <summary>The creeping death line (scene).</summary>
    public Transform? deathLineObject;

    /// <summary>x the death line moves toward.</summary>
    public float deathLineTargetPosX;

    /// <summary>Units per second the death line's target advances.</summary>
    public float deathLineSpeed = 1f;

    /// <summary>Added to <see cref="deathLineSpeed"/> at each level-up.</summary>
    public float deathLineSpeedIncrease = 1f;

    /// <summary>The death line's speed stays below this.</summary>
    public float deathLineSpeedMax = 1.5f;

    /// <summary>The in-game screen (scene).</summary>
    public Transform? gameCanvas;

    /// <summary>The pause screen, which is also the start screen (scene).</summary>
    public Transform? pauseCanvas;

    /// <summary>The game-over screen, with the children "TextScore" and "TextHighScore" (scene).</summary>
    public Transform? gameOverCanvas;

    /// <summary>The victory screen, with the same children (scene).</summary>
    public Transform? victoryCanvas;

    /// <summary>Set when an end routine shows its screen.</summary>
    public bool isGameOver;

    /// <summary>Scene loaded by <see cref="MainMenu"/>.</summary>
    public string mainMenuLevelName = "MainMenu";

    /// <summary>Played at each level-up (scene).</summary>
    public AudioClip? soundLevelUp;

    /// <summary>Played when the game is lost (scene).</summary>
    public AudioClip? soundGameOver;

    /// <summary>Played when the game is won (scene).</summary>
    public AudioClip? soundVictory;

    /// <summary>Tag of the object whose audio source plays these sounds.</summary>
    public string soundSourceTag = "GameController";

    /// <summary>Engine button that restarts after the end.</summary>
    public string confirmButton = "Submit";

    /// <summary>Engine button that toggles pause, and leaves after the end.</summary>
    public string pauseButton = "Cancel";

    /// <summary>Paused.</summary>
    public bool isPaused;

    /// <summary>Scratch loop counter of this component's loops.</summary>
    public int index;

    /// <summary>Optional template of an advertising object, replaced by a live copy when the controller wakes (scene).</summary>
    public SceneObject? adController;

    /// <summary>Set as soon as an end routine starts: from then on lives, respawns and a second end are ignored, so the purse is paid once.</summary>
    [SceneField]
    private bool isEnding;

    /// <summary>True once a game-over or victory routine has started.</summary>
    public bool IsEnding => isEnding;

    /// <inheritdoc />
    protected override void OnWake()
    {
        if (adController != null)
        {
            adController = SceneObject.Instantiate(adController);
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        ChangeScore(0);
        StartRoutine(ChangeLives(0));
        HWGHelpers.SetActive(gameOverCanvas, false);
        HWGHelpers.SetActive(victoryCanvas, false);
        highScore = Prefs.GetInt(Zelk.Scenes.Current + "_HighScore", 0);
        lanesList = BuildList(lanes, l => l.laneChance, l => l);
        objectDropList = BuildList(objectDrops, d => d.dropChance, d => d.droppedObject);
        currentPlayer = Prefs.GetInt("CurrentPlayer", currentPlayer);
        if (playerObjects.Length > 0)
        {
            currentPlayer = Math.Clamp(currentPlayer, 0, playerObjects.Length - 1);
        }

        SetPlayer(currentPlayer);
        if (cameraObject == null)
        {
            cameraObject = SceneObject.FindWithTag("MainCamera")?.Transform;
        }

        if (lanesList.Length > 0)
        {
            CreateLane(precreateLanes);
        }

        for (index = 0; index < powerups.Length; index++)
        {
            powerups[index].durationMax = powerups[index].duration;
            powerups[index].duration = 0f;
            HWGHelpers.SetActive(powerups[index].icon, false);
        }

        if (swipeControls)
        {
            HWGHelpers.SetActive(moveButtonsObject, false);
        }

        if (deathLineObject != null)
        {
            deathLineTargetPosX = deathLineObject.Position.X;
        }

        Pause();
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
        }
        else
        {
            if (Input.GetButtonDown(pauseButton))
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

            if (swipeControls)
            {
                ReadSwipes();
            }
        }

        float cameraX = cameraObject != null ? cameraObject.Position.X : 0f;
        if (lanesList.Length > 0 && nextLanePosition - cameraX < precreateLanes)
        {
            CreateLane(1);
        }

        FollowWithCamera();
        MoveDeathLine();
    }

    /// <summary>Adds <paramref name="changeValue"/> times the multiplier to the score and levels up every <see cref="levelUpEveryCoins"/> raw points.</summary>
    public void ChangeScore(int changeValue)
    {
        score += changeValue * scoreMultiplier;
        MinigameHelpers.SetText(scoreText, score.ToString(CultureInfo.InvariantCulture));
        increaseCount += changeValue;
        if (increaseCount >= levelUpEveryCoins)
        {
            increaseCount -= levelUpEveryCoins;
            LevelUp();
        }
    }

    /// <summary>
    /// Changes the lives and shows them. None left starts the game-over routine; a loss with lives
    /// left shows the stand-by object in the character's place and brings the character back after
    /// <see cref="respawnTime"/> seconds. Ignored once the game is ending.
    /// </summary>
    public IEnumerator ChangeLives(int changeValue)
    {
        if (isEnding)
        {
            yield break;
        }

        lives += changeValue;
        MinigameHelpers.SetText(livesText, lives.ToString(CultureInfo.InvariantCulture));
        if (lives <= 0)
        {
            StartRoutine(GameOver(0.5f));
            yield break;
        }

        var character = CurrentCharacter();
        if (character == null || changeValue >= 0)
        {
            yield break;
        }

        if (respawnObject != null)
        {
            respawnObject.SceneObject.SetActive(true);
            respawnObject.Position = character.Position;
            respawnObject.Rotation = character.Rotation;
            respawnObject.SceneObject.SendMessage("Spawn");
        }

        yield return new WaitSeconds(respawnTime);
        if (isEnding || character.SceneObject.IsDestroyed || character.SceneObject.ActiveInHierarchy)
        {
            yield break;
        }

        character.SceneObject.SetActive(true);
        character.SceneObject.SendMessage("Spawn");
        if (respawnObject != null)
        {
            targetPosition = respawnObject.Position;
            character.Position = targetPosition;
            character.Rotation = respawnObject.Rotation;
            respawnObject.SceneObject.SetActive(false);
        }
    }

    /// <summary>Speeds the death line up by <see cref="deathLineSpeedIncrease"/> while it stays below <see cref="deathLineSpeedMax"/>, and plays the level-up sound.</summary>
    public void LevelUp()
    {
        float faster = deathLineSpeed + deathLineSpeedIncrease;
        if (faster < deathLineSpeedMax)
        {
            deathLineSpeed = faster;
        }

        HWGHelpers.PlayOnTagged(soundSourceTag, soundLevelUp);
    }

    /// <summary>Sets the factor applied to score changes.</summary>
    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    /// <summary>Hides the stand-by object and shows exactly the character <paramref name="playerNumber"/>.</summary>
    public void SetPlayer(int playerNumber)
    {
        HWGHelpers.SetActive(respawnObject, false);
        for (index = 0; index < playerObjects.Length; index++)
        {
            HWGHelpers.SetActive(playerObjects[index], index == playerNumber);
        }
    }

    /// <summary>Sends "Move" with <paramref name="moveDirection"/> to the active character, else to the active stand-by object.</summary>
    public void MovePlayer(string moveDirection) => MoveReceiver()?.SendMessage("Move", moveDirection);

    /// <summary>Forwards "SetPlayerSpeed" to the active character, else to the active stand-by object.</summary>
    public void SetPlayerSpeed(float setValue) => MoveReceiver()?.SendMessage("SetPlayerSpeed", setValue);

    /// <summary>Sets the game's time scale and toggles the pitch of the controller's own audio source between 1 and 0.5.</summary>
    public void SetGameSpeed(float setValue)
    {
        gameSpeed = setValue;
        Time.TimeScale = setValue;
        if (SceneObject.GetComponent<AudioSource>() is { } source)
        {
            source.Pitch = source.Pitch == 1f ? 0.5f : 1f;
        }
    }

    /// <summary>Brings the death line's target up to the camera.</summary>
    public void ResetDeathLine()
    {
        if (deathLineObject != null && cameraObject != null)
        {
            deathLineTargetPosX = cameraObject.Position.X;
        }
    }

    /// <summary>Lays <paramref name="laneCount"/> lanes drawn from the list, each with an item by its chance.</summary>
    public void CreateLane(int laneCount)
    {
        for (int n = 0; n < laneCount; n++)
        {
            if (lanesList.Length == 0)
            {
                return;
            }

            var lane = lanesList[Rand.Range(0, lanesList.Length)];
            SceneObject? laneCopy = null;
            if (lane.laneObject != null)
            {
                laneCopy = SceneObject.Instantiate(lane.laneObject.SceneObject, new Vector3(nextLanePosition, 0f, 0f), Quaternion.Identity);
            }

            if (Rand.Value < lane.itemChance && objectDropList.Length > 0)
            {
                currentDrop = dropInSequence ? (currentDrop + 1 >= objectDropList.Length ? 0 : currentDrop + 1) : Rand.Range(0, objectDropList.Length);
                if (objectDropList[currentDrop] is { } item)
                {
                    var lanePosition = laneCopy != null ? laneCopy.Transform.Position : new Vector3(nextLanePosition, 0f, 0f);
                    var copy = SceneObject.Instantiate(item.SceneObject);
                    copy.Transform.Position = lanePosition + new Vector3(0f, 0f, Rand.Range(-objectDropOffset, objectDropOffset));
                }
            }

            nextLanePosition += lane.laneWidth;
        }
    }

    /// <summary>Stops the game's time, shows the pause screen and hides the in-game one.</summary>
    public void Pause()
    {
        isPaused = true;
        Time.TimeScale = 0f;
        HWGHelpers.SetActive(pauseCanvas, true);
        HWGHelpers.SetActive(gameCanvas, false);
    }

    /// <summary>Runs the game's time at <see cref="gameSpeed"/>, hides the pause screen and shows the in-game one.</summary>
    public void Unpause()
    {
        isPaused = false;
        Time.TimeScale = gameSpeed;
        HWGHelpers.SetActive(pauseCanvas, false);
        HWGHelpers.SetActive(gameCanvas, true);
    }

    /// <summary>Loads this scene again, free.</summary>
    public void Restart() => LoadScene(Zelk.Scenes.Current);

    /// <summary>Loads <see cref="mainMenuLevelName"/>.</summary>
    public void MainMenu() => LoadScene(mainMenuLevelName);

    /// <summary>The active character, or null.</summary>
    internal Transform? CurrentCharacter() =>
        (uint)currentPlayer < (uint)playerObjects.Length && playerObjects[currentPlayer] is { } p && !p.SceneObject.IsDestroyed ? p : null;

    private SceneObject? MoveReceiver()
    {
        var character = CurrentCharacter();
        if (HWGHelpers.IsActive(character))
        {
            return character!.SceneObject;
        }

        return HWGHelpers.IsActive(respawnObject) ? respawnObject!.SceneObject : null;
    }

    private void FollowWithCamera()
    {
        if (cameraObject == null)
        {
            return;
        }

        var character = CurrentCharacter();
        Transform? follow = HWGHelpers.IsActive(character) ? character : HWGHelpers.IsActive(respawnObject) ? respawnObject : null;
        if (follow == null)
        {
            return;
        }

        float t = 3f * Time.DeltaTime;
        var at = cameraObject.Position;
        var to = follow.Position;
        cameraObject.Position = new Vector3(Lerp(at.X, to.X, t), 0f, Lerp(at.Z, to.Z, t));
    }

    private void MoveDeathLine()
    {
        if (deathLineObject == null || deathLineObject.SceneObject.IsDestroyed)
        {
            return;
        }

        if (cameraObject != null && cameraObject.Position.X > deathLineTargetPosX)
        {
            deathLineTargetPosX = cameraObject.Position.X;
        }

        if (!isGameOver)
        {
            deathLineTargetPosX += deathLineSpeed * Time.DeltaTime;
        }

        var at = deathLineObject.Position;
        deathLineObject.Position = Vector3.Lerp(at, new Vector3(deathLineTargetPosX, at.Y, at.Z), 0.5f * Time.DeltaTime);
    }

    private void ReadSwipes()
    {
        if (swipeTimeoutCount > 0f)
        {
            swipeTimeoutCount -= Time.DeltaTime;
        }

        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            var position = new Vector3(touch.Position, 0f);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    swipeStart = swipeEnd = position;
                    swipeTimeoutCount = swipeTimeout;
                    break;
                case TouchPhase.Moved:
                    swipeEnd = position;
                    break;
                case TouchPhase.Ended when swipeTimeoutCount > 0f:
                    swipeEnd = position;
                    if (SwipeDirection(swipeStart, swipeEnd, swipeDistance) is { } direction)
                    {
                        MovePlayer(direction);
                    }

                    break;
            }
        }
    }

    /// <summary>The move a swipe from <paramref name="start"/> to <paramref name="end"/> asks for (screen pixels, y up), or null for none.</summary>
    internal static string? SwipeDirection(Vector3 start, Vector3 end, float distance)
    {
        float dx = start.X - end.X, dy = start.Y - end.Y;
        if (dx > distance && dy < -distance)
        {
            return "left";
        }

        if (dx < -distance && dy > distance)
        {
            return "right";
        }

        if (dx < -distance && dy < -distance)
        {
            return "forward";
        }

        if (dy > distance && dx > distance)
        {
            return "backward";
        }

        return null;
    }

    private static TOut[] BuildList<TIn, TOut>(TIn[] weighted, Func<TIn, int> weight, Func<TIn, TOut> pick)
    {
        var list = new List<TOut>();
        foreach (var entry in weighted)
        {
            for (int i = 0; i < weight(entry); i++)
            {
                list.Add(pick(entry));
            }
        }

        return [.. list];
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));

    private static void LoadScene(string name)
    {
        Time.TimeScale = 1f;
        MinigameHelpers.LoadKnownScene(nameof(HWGGameController), name);
    }
}
