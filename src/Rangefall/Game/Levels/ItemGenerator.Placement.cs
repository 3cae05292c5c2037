/*
 * Decides where a new target starts and how it flies. Place sorts by type: supplies are set down
 * along the top edge, while bombs and ordinary targets go through ItemGeneratePosVelDelegate with
 * a point number. SetItemBornPosVel turns that number into position, speed and angle from the
 * configuration, or falls back on a plain upward throw. The positions rest on screen edges
 * projected onto the flight plane and cached, so they must be measured again when the camera or
 * the depth changes.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Game.Levels;

public sealed partial class ItemGenerator
{
    /// <summary>
    /// These numbers are the keys of the configured points and the digits in a posRange. The four
    /// real points must stay consecutive, as the random draws run from one constant to another.
    /// </summary>
    private const int AnyPoint = 0;
    private const int LeftSide = 1;
    private const int RightSide = 2;
    private const int BottomLeft = 3;
    private const int BottomRight = 4;

    // Of the screen's width; packs keep to the same share of that again.
    private const float ThrowWidthShare = 0.8f;

    // The launch for a point that the configuration does not have.
    private const float MinInitSpeed = 10;
    private const float InitSpeed = 30;
    private const float InitSpread = 20;

    /// <summary>Puts a target at a numbered point and sets it flying. The skeet mode swaps in its own.</summary>
    public Action<Body, int> ItemGeneratePosVelDelegate { get; set; }

    public float GroundHeight { get; set; } = 3.5f;

    /// <summary>The depth of the plane in which targets fly.</summary>
    public float ItemGenerateZ
    {
        get;
        set
        {
            if (field != value)
            {
                // Stored before measuring, because OnPlane reads the depth back through this
                // property.
                field = value;
                // With a top edge 20 units wide this gives 0.8 * 20 / 2 = 8 to either side.
                // ReCaliberateByCamera does not renew it.
                HalfWidth = ThrowWidthShare * (OnPlane(1, 1).X - OnPlane(0, 1).X) / 2;
                ReCaliberateByCamera();
            }
        }
    }

    public float HalfWidth { get; private set; }

    public Vector3 TopYGeneratePoint { get; private set; }

    public Vector3 LeftHalfYGeneratePoint { get; private set; }

    public Vector3 RightHalfYGeneratePoint { get; private set; }

    /// <summary>The height from the side points to the top one.</summary>
    public float WorldHalfY => TopYGeneratePoint.Y - LeftHalfYGeneratePoint.Y;

    /// <summary>Finds the edges of the screen anew, after the camera has moved.</summary>
    public void ReCaliberateByCamera()
    {
        TopYGeneratePoint = OnPlane(0.5f, 1);
        // The side points sit one unit inside the screen's edges.
        LeftHalfYGeneratePoint = OnPlane(0, 0.5f) + Vector3.Right;
        RightHalfYGeneratePoint = OnPlane(1, 0.5f) - Vector3.Right;
    }

    /// <summary>
    /// Needs an array of at least two numbers, the lower bound first.
    /// </summary>
    private static float Within(float[] range) => Rand.Range(range[0], range[1]);

    private static void Launch(Body body, Vector3 position, float degreesFromX, float speed, float spin)
    {
        body.Node.Position = position;
        // 0 degrees flies right, 90 straight up and 180 left. Turning about the forward axis
        // leaves no speed in depth, so the target keeps to its plane.
        body.Velocity = Quaternion.About(Vector3.Forward, degreesFromX) * Vector3.Right * speed;
        body.AngularVelocity = Rand.InsideUnitSphere * spin;
    }

    private Vector3 OnPlane(float screenShareX, float screenShareY) => MyUtils.GetWorldPositionOnPlane(
        Camera.Main, Screen.Size * new Vector2(screenShareX, screenShareY), ItemGenerateZ);

    private void Place(Body body, HitItemTemplate.HitItemType type, string posRange)
    {
        switch (type)
        {
            case HitItemTemplate.HitItemType.Bomb:
                // The upper bound is exclusive, hence the + 1: a bomb comes from the left or the
                // right side, whatever posRange says.
                ItemGeneratePosVelDelegate(body, Rand.Range(LeftSide, RightSide + 1));
                break;
            case HitItemTemplate.HitItemType.Supply:
                // For a HalfWidth of 8 the pack lands within 6.4 of the middle. It gets a position
                // but no velocity here.
                var offset = Rand.Range(-HalfWidth, HalfWidth) * ThrowWidthShare;
                body.Node.Position = TopYGeneratePoint + Vector3.Right * offset;
                break;
            default:
                // One character is drawn and read as a digit: "13" gives point 1 or 3 at even
                // odds, and "113" favours point 1.
                var point = posRange.Length == 0 ? AnyPoint : posRange[Rand.Range(0, posRange.Length)] - '0';
                ItemGeneratePosVelDelegate(body, point);
                break;
        }
    }

    private void SetItemBornPosVel(Body body, int point)
    {
        point = point == AnyPoint ? Rand.Range(LeftSide, BottomRight + 1) : point;
        if (!(GameConfig.Instance.ItemGenPositionConfig ?? new()).PosInfoDictionary.TryGetValue(point, out var info))
        {
            Logger.LogErrorFormat($"gen point not found, please check the config, id={point}");
            SetDefaultBornPos(body);
            return;
        }

        // At the sides, 0 is half the screen's height and 1 its top; at the bottom, 0 is the
        // middle and 1 a full HalfWidth out.
        var ratio = Within(info.PosRangeRatio);
        var position = point switch
        {
            LeftSide => LeftHalfYGeneratePoint + Vector3.Up * WorldHalfY * ratio,
            RightSide => RightHalfYGeneratePoint + Vector3.Up * WorldHalfY * ratio,
            BottomLeft => new Vector3(-HalfWidth * ratio, GroundHeight + 1, ItemGenerateZ),
            BottomRight => new Vector3(HalfWidth * ratio, GroundHeight + 1, ItemGenerateZ),
            _ => Vector3.Zero,
        };
        var speed = Within(info.SpeedRange);
        Launch(body, position, Within(info.AngleFromXRange), speed, spin: speed);
    }

    /// <summary>
    /// Uses no configured point: the angle falls between 70 and 110 degrees and the speed between
    /// 10 and 30.
    /// </summary>
    private void SetDefaultBornPos(Body body) => Launch(
        body,
        new Vector3(Rand.Range(-HalfWidth, HalfWidth), GroundHeight + 1, 0),
        degreesFromX: 90 + Rand.Range(-InitSpread, InitSpread),
        Rand.Range(MinInitSpeed, InitSpeed),
        spin: InitSpeed);
}
