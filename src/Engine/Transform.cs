namespace Spindrome.Engine;

/// <summary>Position, rotation and scale of an object, relative to its parent, and its ordered children.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = new();
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.identity;
    private Vector3 localScaleValue = Vector3.one;
    private Vector3 eulerHint;
    private bool eulerHintValid;

    internal Transform()
    {
    }

    public Transform? parent
    {
        get => parentValue;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentValue is not null)
            {
                t = t.parentValue;
            }

            return t;
        }
    }

    public int childCount => children.Count;

    public Vector3 localPosition
    {
        get => localPositionValue;
        set => localPositionValue = value;
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set
        {
            localRotationValue = value;
            eulerHintValid = false;
        }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set => localScaleValue = value;
    }

    public Vector3 position
    {
        get => parentValue is null ? localPositionValue : parentValue.TransformPoint(localPositionValue);
        set => localPositionValue = parentValue is null ? value : parentValue.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentValue is null ? localRotationValue : parentValue.rotation * localRotationValue;
        set => localRotation = parentValue is null ? value : Quaternion.Inverse(parentValue.rotation) * value;
    }

    public Vector3 lossyScale => parentValue is null ? localScaleValue : Vector3.Scale(parentValue.lossyScale, localScaleValue);

    public Vector3 eulerAngles
    {
        get => parentValue is null ? localEulerAngles : rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>Returns the angles last set when the rotation has not changed since, so scripts that add to one
    /// angle each frame do not see the decomposition jump to an equivalent triple.</summary>
    public Vector3 localEulerAngles
    {
        get => eulerHintValid ? eulerHint : localRotationValue.eulerAngles;
        set
        {
            localRotationValue = Quaternion.Euler(value);
            eulerHint = value;
            eulerHintValid = true;
        }
    }

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public Vector3 right => rotation * Vector3.right;

    public Vector3 up => rotation * Vector3.up;

    private Transform? parentValue { get; set; }

    public Transform GetChild(int index)
    {
        if (index < 0 || index >= children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"\"{name}\" has {children.Count} children; no child {index}.");
        }

        return children[index];
    }

    /// <summary>Finds a child by name, or a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public int GetSiblingIndex() => parentValue is null ? 0 : parentValue.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parentValue is null)
        {
            return;
        }

        var siblings = parentValue.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform? other)
    {
        for (var t = this; t is not null; t = t.parentValue)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentValue)
        {
            return;
        }

        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException($"Cannot make \"{name}\" a child of its own descendant \"{newParent.name}\".");
        }

        if (newParent is not null && newParent.gameObject.destroyed)
        {
            throw new InvalidOperationException($"Cannot attach \"{name}\" to the destroyed object \"{newParent.name}\".");
        }

        // A child leaving a tree kept across screen loads stays among the kept objects.
        if (newParent is null && root.gameObject.retained)
        {
            gameObject.retained = true;
        }

        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        parentValue?.children.Remove(this);
        parentValue = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            position = worldPosition;
            rotation = worldRotation;
            localScale = newParent is null ? worldScale : Divide(worldScale, newParent.lossyScale);
        }

        Lifecycle.RefreshHierarchy(gameObject);
    }

    public void DetachChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].SetParent(null, true);
        }
    }

    public Vector3 TransformPoint(Vector3 point)
    {
        var local = localPositionValue + (localRotationValue * Vector3.Scale(localScaleValue, point));
        return parentValue is null ? local : parentValue.TransformPoint(local);
    }

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = parentValue is null ? point : parentValue.InverseTransformPoint(point);
        return Divide(Quaternion.Inverse(localRotationValue) * (inParent - localPositionValue), localScaleValue);
    }

    public Vector3 TransformDirection(Vector3 direction) => rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Inverse(rotation) * direction;

    public Vector3 TransformVector(Vector3 vector)
    {
        var local = localRotationValue * Vector3.Scale(localScaleValue, vector);
        return parentValue is null ? local : parentValue.TransformVector(local);
    }

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self) => Rotate(Quaternion.Euler(eulers), relativeTo);

    public void Rotate(float xAngle, float yAngle, float zAngle, Space relativeTo = Space.Self) =>
        Rotate(Quaternion.Euler(xAngle, yAngle, zAngle), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self) =>
        Rotate(Quaternion.AngleAxis(angle, axis), relativeTo);

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var turn = Quaternion.AngleAxis(angle, axis);
        position = point + (turn * (position - point));
        rotation = turn * rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var direction = worldPosition - position;
        if (direction.sqrMagnitude > 0f)
        {
            rotation = Quaternion.LookRotation(direction, worldUp);
        }
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.up);

    internal List<Transform> childList => children;

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.x == 0f ? 0f : a.x / b.x, b.y == 0f ? 0f : a.y / b.y, b.z == 0f ? 0f : a.z / b.z);

    private void Rotate(Quaternion turn, Space relativeTo)
    {
        if (relativeTo == Space.Self)
        {
            localRotation = localRotationValue * turn;
        }
        else
        {
            rotation = turn * rotation;
        }
    }
}
