/*
 * Switches the picture by ranking six virtual cameras: the chosen one gets priority 1 and the
 * other five get 0. ChangeCameraType records the choice and then passes each view through Rank,
 * which compares it with that record. The item-use camera stays outside this ranking; here it is
 * only aimed.
 */
namespace PillDuel;

/// <summary>Chooses the view, by giving one of six virtual cameras priority over the others.</summary>
internal sealed class CameraManager : SingletonBehaviour<CameraManager>
{
    [Serialised]
    internal required VirtualCamera _tableView;

    [Serialised]
    internal required VirtualCamera _enemyView;

    [Serialised]
    internal required VirtualCamera _itemView;

    [Serialised]
    internal required VirtualCamera _enemyHealthView;

    [Serialised]
    internal required VirtualCamera _playerHealthView;

    [Serialised]
    internal required VirtualCamera _enemyCloseUpView;

    /// <summary>Follows the item in use. Its priority belongs to the items' use sequences.</summary>
    [Serialised]
    internal required VirtualCamera _useItemCamera;

    private CameraType _currentCameraType;

    public enum CameraType
    {
        TableView,
        EnemyView,
        ItemView,
        EnemyHealthView,
        PlayerHealthView,
        EnemyCloseUpView,
    }

    public void ChangeCameraType(CameraType cameraType)
    {
        // Must be stored before the Rank calls, which read this field; set afterwards, they would
        // raise the previous view again.
        _currentCameraType = cameraType;
        Rank(_tableView, CameraType.TableView);
        Rank(_enemyView, CameraType.EnemyView);
        Rank(_itemView, CameraType.ItemView);
        Rank(_enemyHealthView, CameraType.EnemyHealthView);
        Rank(_playerHealthView, CameraType.PlayerHealthView);
        Rank(_enemyCloseUpView, CameraType.EnemyCloseUpView);
    }

    /// <summary>
    /// Follows and faces the same target, leaving the priority alone, so aiming does not by itself
    /// change the ranking.
    /// </summary>
    public void SetUseItemCameraTarget(Transform target, float cameraDistance = 1.5f)
    {
        _useItemCamera.Follow = target;
        _useItemCamera.LookAt = target;
        _useItemCamera.Distance = cameraDistance;
    }

    private void Rank(VirtualCamera camera, CameraType type) => camera.Priority = type == _currentCameraType ? 1 : 0;
}
