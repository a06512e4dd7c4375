namespace Game.Level;

/// <summary>What a map asks of a bomb, a rope or any other special object that it builds.</summary>
public interface ISpecialObject
{
    LevelMap? levelMap { set; }

    void ApplyProperties(PropertyData properties);
}
