using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Lets a finger that is already down pick an item up by sliding onto it. Its shared flag is true
/// while any draggable is held, so sliding over items with something in hand picks nothing up.
/// </summary>
public sealed class DragOverScript : Behaviour
{
    /// <summary>Any draggable of any kind is being held.</summary>
    public static bool isDragObject { get => DayState.Current.isDragObject; set => DayState.Current.isDragObject = value; }

    public ObjectMotion? parentScript;
    public bool isObjectMotion;
    public bool isButtonDown;
    public bool isThisDragObject;
    public bool alowDragOver;

    /// <summary>The item's script, put on when the item is built so that its first showing mid-day adds nothing.</summary>
    public static DragOverScript On(SceneObject item) => item.GetBehaviour<DragOverScript>() ?? item.AddBehaviour<DragOverScript>();

    public void SetObjectMotion(ObjectMotion item)
    {
        parentScript = item;
        isObjectMotion = true;
    }

    public void SetIsDragObject(bool state) => isDragObject = state;

    public void SetIsThisDragObject(bool state) => isThisDragObject = state;

    public void SetAlowDragOver(bool state) => alowDragOver = state;

    protected override void OnUpdate()
    {
        if (isThisDragObject && isDragObject) parentScript?.HandleDrag();
        if (Input.WentUp)
        {
            isDragObject = false;
            isButtonDown = false;
            if (isThisDragObject) parentScript?.HandleRelease();
        }
        if (Input.WentDown) isButtonDown = true;
    }

    protected override void OnPointerEnter()
    {
        if (isDragObject || !isButtonDown || !alowDragOver || parentScript is null) return;
        parentScript.HandlePress();
        isThisDragObject = true;
    }
}
