// Backgrounds: country walls and the title backdrop at 1280x720, the kitchen worktop at 1280x360.
import { svg } from './kit.mjs';
import * as B from './backgrounds.mjs';

export const pictures = {
  'bg-us': svg(1280, 720, B.us()),
  'bg-china': svg(1280, 720, B.china()),
  'bg-italy': svg(1280, 720, B.italy()),
  'bg-australia': svg(1280, 720, B.australia()),
  'bg-menu': svg(1280, 720, B.menu()),
  'bg-kitchen-floor': svg(1280, 360, B.kitchenFloor()),
};
