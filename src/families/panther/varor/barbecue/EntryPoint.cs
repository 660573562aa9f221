/*
 * Holds the scene's data and controllers, and takes them through their life together. On the first
 * frame the base class publishes Instance, then has the controllers fetch their siblings, then
 * sets everything up, and only then goes on to start the story. The read-only properties are what
 * controllers use to find each other through Instance.
 */
namespace Varnel.VarorVuv.Barbecue;

/// <summary>The barbecue: each guest in turn orders a skewer, which the child threads, grills and sauces.</summary>
public partial class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required IngridientsDatabase_SO _ingridientsDatabase_SO;
    public required IngridientsSequence_SO _ingridientsSequence_SO;
    public required SaucesDatabase_SO _saucesDatabase_SO;
    public required SkewerTemplateController _skewerTemplateController;
    public required ThinkingCloudController _thinkingCloudController;
    public required SkewerPanel _skewerPanel;
    public required CharactersController _charactersController;
    public required MiscCharactersController _miscCharactersController;
    public required GrillController _grillController;
    public required IngridientsController _ingridientsController;
    public required CameraController _cameraController;
    public required HelpController _helpController;

    public IngridientsDatabase_SO IngridientsDatabase_SO => _ingridientsDatabase_SO;
    public IngridientsSequence_SO IngridientsSequence_SO => _ingridientsSequence_SO;
    public SaucesDatabase_SO SaucesDatabase_SO => _saucesDatabase_SO;
    public SkewerTemplateController SkewerTemplateController => _skewerTemplateController;
    public ThinkingCloudController ThinkingCloudController => _thinkingCloudController;
    public SkewerPanel SkewerPanel => _skewerPanel;
    public CharactersController CharacterController => _charactersController;
    public MiscCharactersController MiscCharactersController => _miscCharactersController;
    public GrillController GrillController => _grillController;
    public IngridientsController IngridientsController => _ingridientsController;
    public CameraController CameraController => _cameraController;
    public HelpController HelpController => _helpController;

    /// <summary>
    /// A controller has to be in this list to be injected, set up and shut down; all three passes
    /// go through it in this order. The list is built anew at each access.
    /// </summary>
    List<SceneController> Controllers =>
    [
        _skewerTemplateController, _thinkingCloudController, _skewerPanel, _charactersController, _miscCharactersController,
        _grillController, _ingridientsController, _cameraController, _helpController,
    ];

    /// <summary>
    /// Instance is set by now, so a controller can take its siblings from it, as
    /// CharactersController does with the grill. None of them has been through Init yet, so they
    /// should only be stored here, not used.
    /// </summary>
    protected override void Dependences() => Controllers.ForEach(controller => controller.InjectDependences());

    protected override void Inits()
    {
        // The data comes before the controllers, so that their Init may already rely on it.
        _ingridientsDatabase_SO.Init();
        _ingridientsSequence_SO.Init();
        _saucesDatabase_SO.Init();
        Controllers.ForEach(controller => controller.Init());
    }

    /// <summary>
    /// Called on disable, after the entry point's own routines have been stopped and all tweens
    /// killed.
    /// </summary>
    protected override void Exits() => Controllers.ForEach(controller => controller.Exit());
}
