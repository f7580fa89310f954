/*
 * Holds compile-time constants only, with no state and no methods. A const is copied into the code
 * that uses it when that code is compiled, so a changed number reaches another assembly only once
 * that assembly is rebuilt too.
 */
namespace Varno.Utils;

/// <summary>Constants shared by the vehicle and the match code.</summary>
public static class CarUtils
{
    public const float MIN_DAMAGE_AMPLITUDE = 3f;
    public const float MIN_DAMAGE_REDUCER = 0.15f;
    public const int PART_LAYER_AFTER_DEATACH = 19;
    public const int VEHICLE_LAYER = 8;
    public const float TIME_TO_DETECT_RESTORE = 12f;
    public const float MIN_TIME_BEFORE_NEXT_RESTORE = 20f;
    public const float MIN_RESTROING_TIME = 12f;
    public const float MAX_RESTROING_TIME = 20f;
    public const float DAMAGE_MAGNITUDE_TO_REST = 5f;
    public const float DEAULT_PATROL_UPDATE_INTERVAL = 1f;
    public const float DEAULT_AGR_UPDATE_INTERVAL = 5f;
    public const float SEARCH_DISTANCE = 1000f;
    public const float SEARCH_Y_OFSET = 0.7f;
    public const float SPHERE_CAST_RADIUS = 3f;
}
