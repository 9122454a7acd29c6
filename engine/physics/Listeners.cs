namespace Hoverfair.Engine.Physics;

/// <summary>A running component that hears when a collider of its object and another begin to overlap, one being a trigger.</summary>
public interface ITriggerEnterListener
{
    void OnTriggerEntered(Collider other);
}

/// <summary>A running component that hears of such an overlap in every physics step for which it lasts.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStayed(Collider other);
}

/// <summary>A running component that hears when a solid collider of its object begins to touch another.</summary>
public interface IContactListener
{
    void OnContactBegan(Collider other, Vector3 point);
}
