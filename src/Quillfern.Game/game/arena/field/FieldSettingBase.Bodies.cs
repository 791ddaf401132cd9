using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Arena;

/// <summary>The field's pool of snake body segments, which every mode's snakes grow from and give back to.</summary>
public abstract partial class FieldSettingBase
{
    BodyPool? _bodyPool;

    /// <summary>Makes the segment pool under <see cref="PoolTF"/>, or under the field when the template gives none.</summary>
    protected void CreateBodyPool() => _bodyPool = new BodyPool(PoolTF ?? Transform);

    /// <summary>A body part from the field's pool, or null while there is none.</summary>
    public ISnakeBody? GetBody() => _bodyPool?.GetBody();

    public void ReturnBody(ISnakeBody? body) => _bodyPool?.ReturnBody(body);
}
