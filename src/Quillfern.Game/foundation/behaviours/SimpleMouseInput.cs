using System.Numerics;
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>
/// Tracks one press of the pointer for an owner that calls <see cref="Update"/> once per frame: down, each
/// move while held, and up, with where the press began and how far it went.
/// </summary>
public sealed class SimpleMouseInput
{
    Action<Vector3>? _onMouseDown, _onMouseMove, _onMouseUp;

    public Vector3 FirstDownPosition { get; private set; }
    public Vector3 LastMousePosition { get; private set; }
    public Vector3 Delta { get; private set; }
    public bool IsPressed { get; private set; }

    public Vector3 MoveDistance => LastMousePosition - FirstDownPosition;

    public void Init(Action<Vector3>? down, Action<Vector3>? move, Action<Vector3>? up) => (_onMouseDown, _onMouseMove, _onMouseUp) = (down, move, up);

    public void Update(InputFrame input)
    {
        var position = new Vector3(input.PointerPosition, 0);
        if (IsPressed)
        {
            var previous = LastMousePosition;
            LastMousePosition = position;
            Delta = position - previous;
            if (input.PointerHeld)
            {
                _onMouseMove?.Invoke(position);
                return;
            }
            IsPressed = false;
            _onMouseUp?.Invoke(position);
            return;
        }
        if (!input.PointerPressed) return;
        IsPressed = true;
        FirstDownPosition = LastMousePosition = position;
        Delta = Vector3.Zero;
        _onMouseDown?.Invoke(position);
    }

    /// <summary>Forgets the press without telling the up callback.</summary>
    public void ReleaseMouse() => IsPressed = false;
}
