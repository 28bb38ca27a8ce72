namespace KebabShop.Engine.Input;

/// <summary>Pressed on this object.</summary>
public interface IPointerPressedHandler { void OnPointerPressed(PointerEventData e); }

/// <summary>Every frame after the press while it is held, moving or not, to the object the press began on.</summary>
public interface IPointerDraggedHandler { void OnPointerDragged(PointerEventData e); }

/// <summary>Released over the same object the press began on.</summary>
public interface IPointerClickedHandler { void OnPointerClicked(PointerEventData e); }

/// <summary>Released, to the object the press began on.</summary>
public interface IPointerReleasedHandler { void OnPointerReleased(PointerEventData e); }

/// <summary>The pointer came over this object.</summary>
public interface IPointerEnteredHandler { void OnPointerEntered(PointerEventData e); }

/// <summary>The pointer left this object.</summary>
public interface IPointerLeftHandler { void OnPointerLeft(PointerEventData e); }
