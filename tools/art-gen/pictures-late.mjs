// Pictures added after the first set; imported after every other list so older files keep their clip ids.
import { svg } from './kit.mjs';
import * as K from './kitchen.mjs';

export const pictures = {
  'sausage-cooking': svg(256, 256, K.sausageCooking()),
};
