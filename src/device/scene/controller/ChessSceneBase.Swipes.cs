namespace YorvantilGame.Device;

// Drags, pinches and the wheel. The held mouse button arrives as a touch.
public abstract partial class ChessSceneBase
{
    private const float HelpUnitsPerNotch = 120;
    private const float HeldFingerSlowdown = 25;
    private const float SpaceGamePinchSlowdown = 10;
    private const float PinchPerNotch = 4;
    private const float ShortestPan = 2;
    private const float SmallestOrthographicSize = 0.1f;

    private int _lastDragFrame = -1;

    /// <summary>Where the press began: in play a point of the board, in the help a point of the screen.</summary>
    public Vector3? FirstPressPos { get; private set; }

    /// <summary>The change of height for each unit of pinch.</summary>
    protected abstract float PerspectiveZoomSpeed { get; }

    /// <summary>The change of orthographic size for each unit of pinch.</summary>
    protected abstract float OrthoZoomSpeed { get; }

    /// <summary>How far the help scrolls.</summary>
    protected abstract float Swipe_HelpMax { get; }

    protected abstract SwipesClamps SwipeClamps { get; }

    /// <summary>The point of the terrain under the pointer, if there is one.</summary>
    protected abstract Vector3? GetTerrainClickPosition();

    /// <returns>Whether this frame's touch was used, and so is no click.</returns>
    private bool Swipe() => !YESS.TutorialOn && YESS.CurrentMode switch
    {
        YESS.Mode.Help => SwipeHelp(),
        YESS.Mode.Game => SwipeBoard(),
        _ => false,
    };

    private bool SwipeHelp()
    {
        var distance = (Input.Touches is [var touch] ? HelpDragDistance(touch) : 0) - (Input.Wheel * HelpUnitsPerNotch);
        if (distance != 0 && HUDHelpUnitsScroller is { } scroller)
        {
            scroller.LocalPosition = new Vector3(0, Math.Clamp(scroller.LocalPosition.Y + distance, 0, Swipe_HelpMax), 0);
        }

        return !Input.Touches.IsEmpty;
    }

    /// <summary>The help follows the mouse. Under a finger it keeps rolling, the faster the farther that has gone.</summary>
    private float HelpDragDistance(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            FirstPressPos = new Vector3(touch.Position, 0);
        }

        return touch switch
        {
            { Phase: TouchPhase.Canceled } => 0,
            { FingerID: InputQueue.Mouse } => touch.Delta.Y / Canvas.Scale,
            _ => (touch.Position.Y - FirstPressPos?.Y ?? 0) / HeldFingerSlowdown,
        };
    }

    private bool SwipeBoard()
    {
        if (Input.Wheel != 0)
        {
            ZoomAtPointer(-Input.Wheel * PinchPerNotch);
        }

        switch (Input.Touches)
        {
            case [var touch]:
                Drag(touch);
                break;
            case [var first, var second]:
                Pinch(first, second);
                break;
        }

        return !Input.Touches.IsEmpty && !Input.MouseReleased;
    }

    private void Drag(Touch touch)
    {
        if (Lo.Writes(Lo.T.Scene))
        {
            Lo.g(Lo.T.Scene, nameof(Drag), YCKE.TouchToString(touch));
        }

        // A drag that began during an animation, or as a pinch, takes hold of the board where it is now.
        if (touch.Phase == TouchPhase.Began || _lastDragFrame != FrameClock.FrameCount - 1)
        {
            FirstPressPos = GetTerrainClickPosition();
        }
        else if (touch.Delta != Vector2.Zero)
        {
            BringUnderPointer(FirstPressPos);
        }

        _lastDragFrame = FrameClock.FrameCount;
    }

    private void BringUnderPointer(Vector3? point)
    {
        if (point - GetTerrainClickPosition() is { } way && MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) >= ShortestPan)
        {
            MoveCameraBy(way with { Y = 0 });
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var closer = before - Vector2.Distance(first.Position, second.Position);
        Zoom(YESS.Game == YESS.Games.Dorvex ? closer / SpaceGamePinchSlowdown : closer);
    }

    private void ZoomAtPointer(float pinch)
    {
        var point = GetTerrainClickPosition();
        Zoom(pinch);
        BringUnderPointer(point);
    }

    private void Zoom(float pinch)
    {
        if (MainCamera.MainCamera.Orthographic)
        {
            ApplyZoomOrtho(pinch);
        }
        else
        {
            ApplyZoomPerspective(pinch);
        }
    }

    private void ApplyZoomOrtho(float deltaMagnitudeDiff)
    {
        var camera = MainCamera.MainCamera;
        var size = camera.OrthographicSize + (OrthoZoomSpeed * deltaMagnitudeDiff);
        camera.OrthographicSize = MathF.Max(size, SmallestOrthographicSize);
    }

    private void ApplyZoomPerspective(float deltaMagnitudeDiff) =>
        MoveCameraBy(Vector3.UnitY * PerspectiveZoomSpeed * deltaMagnitudeDiff);

    private void MoveCameraBy(Vector3 way)
    {
        var from = MainCamera.Owner.Position;
        MainCamera.Stop();
        MainCamera.Move(SwipeClamps.Limit(from, from + way), smooth: false);
        BeforeComputerTurnCameraPosition = MainCamera.Owner.Position;
    }

    /// <summary>The box in which drags and zooms keep the camera.</summary>
    public readonly record struct SwipesClamps(float MinX, float MaxX, float MinY, float MaxY, float MinZ, float MaxZ)
    {
        /// <summary>A camera that the game has put outside the box goes no farther out, and does not jump back in.</summary>
        public Vector3 Limit(Vector3 from, Vector3 to) =>
            Vector3.Clamp(to, Vector3.Min(from, new Vector3(MinX, MinY, MinZ)), Vector3.Max(from, new Vector3(MaxX, MaxY, MaxZ)));
    }
}
