namespace Quillfern.Game.Arena.Snake;

/// <summary>A snake that plays on a field and answers its own contacts.</summary>
public interface IFieldSnake : ISnakeBase
{
    string Name { get; }
    int TransformationLevel { get; }
    void Boost();
    void SetInvincible();
    void TryAddBody(bool levelUp, bool skipBounce);
    void AddBody();
    void ActiveMagnet(float duration);
    void SetHeadRotation(float eulerAngle, bool isAddAngle);
    void OnEatHead(bool isBonusSnake);
    void OnEatBody();
    void OnDenyEat();
    void OnCollideWall();
    void OnGetItem(Item item);
}
